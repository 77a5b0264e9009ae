/*
 * Builds the animated messages that cheer a flip or a wreck. BuildLabel makes one object that
 * holds both cheers and has an animator state per style, whose clip shows the matching cheer;
 * Picture makes a template with a single cheer that plays on entry. Both use Cheer for the looks
 * and Arrival for the motion, and name the clip after the style.
 */
using static Cragrun.Game.InterfaceView;

namespace Cragrun.Scenes;

/// <summary>The cheers for flips and kills, which stack below the progress strip.</summary>
internal static class BonusMessages
{
    private const float Height = 92;
    private const float Seconds = 1.1f;

    public static SceneObject Container(SceneObject panel)
    {
        var column = panel.Column(spacing: 0).Anchored(Anchor.Top, 0, -96);
        column.Box!.Pivot = Anchor.Top;
        return column;
    }

    /// <summary>A pooled message: the race's own words, under the picture and the cheer of whichever style it is played in.</summary>
    public static void BuildLabel(SceneObject root)
    {
        var message = root.With(new Box { Size = new Vector2(0, Height) }).Group("Message");
        message.Value("", 22, 240).Aligned(TextAlign.Left).At(66, -30);
        var animator = root.Add<Animator>();
        // These two must be made last and in this order, because ShowOnly finds them by counting
        // back from the end of the message's children.
        Cheer(message, AnimStyle.BonusMessageAnim);
        Cheer(message, AnimStyle.BonusMessageAnim2);
        foreach (var style in Enum.GetValues<AnimStyle>())
            animator.State(Arrival(style.ToString(), message).Track(_ => ShowOnly(message, style)));
    }

    /// <summary>A message with no words from the race.</summary>
    public static Template Picture(AnimStyle style) => new(style.ToString(), root =>
    {
        // The message is placed before Arrival is called, since the clip reads its position while
        // being built.
        var message = root.With(new Box()).Group("Message").At(0, -PicturePlace.Y - Height / 2);
        Cheer(message, style);
        root.Add<Animator>().Entry(Arrival(style.ToString(), message));
    });

    private static void ShowOnly(SceneObject message, AnimStyle style)
    {
        // Second from the end is the flip cheer and the last is the wreck cheer. Any other style
        // hides both.
        message.Children[^2].Active = style == AnimStyle.BonusMessageAnim;
        message.Children[^1].Active = style == AnimStyle.BonusMessageAnim2;
    }

    private static SceneObject Cheer(SceneObject message, AnimStyle style)
    {
        var (icon, words, paint) = style == AnimStyle.BonusMessageAnim ? ("flip", "FLIP!", Ink.Green) : ("skull", "WRECKED!", Ink.Gold);
        var cheer = message.Group("Cheer");
        cheer.Picture("hud_burst", 104, 104).At(-112, 0).Owner.Icon(icon, 60);
        cheer.Caption(words, 48, 320, paint: paint).Aligned(TextAlign.Left).At(104, 8);
        return cheer;
    }

    /// <summary>
    /// The message pops up and swings in over the first 0.3 seconds, holds, then fades and rises 30
    /// units from 0.9 to 1.1. The rise starts from where the message stands when this runs, so
    /// moving it afterwards would not change the clip.
    /// </summary>
    private static Clip Arrival(string name, SceneObject message) => new Clip(name, Seconds)
        .During(0, 0.3f).Scale(message, 0.2f, 1, Ease.Overshoot).Turn(message, -14, 3, Ease.Overshoot)
        .During(Seconds - 0.2f, Seconds).Fade(message, 1, 0, Ease.In)
        .Move(message, message.LocalPosition, message.LocalPosition + new Vector2(0, 30), Ease.In);
}
