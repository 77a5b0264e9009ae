namespace Cragrun.Game;

// The cheers for flips and kills.
public sealed partial class InterfaceView
{
    private const float LabelSeconds = 1.1f;
    private const float QueueSeconds = 1;
    private const float FlipPictureSeconds = 3.5f;
    private const float KillPictureSeconds = 5.5f;

    /// <summary>Where a message without a label hangs in its container.</summary>
    public static readonly Vector2 PicturePlace = new(0, -230);

    public required SceneObject massagesParent;
    public required Template MessagesFlip;
    public required Template MessagesKill;

    /// <summary>What a bonus message is for: the first for flips, the second for kills.</summary>
    public enum AnimStyle { BonusMessageAnim, BonusMessageAnim2 }

    public void SetBonusMessage(string bonusText, AnimStyle style)
    {
        var language = Texts.Current.Code;
        if (language.Contains("ko", StringComparison.Ordinal) || language.Contains("ja-JP", StringComparison.Ordinal))
            ShowPicture(style);
        else if (LabelPool.GetLabelObject() is { } label)
            Begin(waitLabel2(label, bonusText, style));
    }

    private static IEnumerator<Wait> WaitLabel(float time, LabelPool.LabelObject message)
    {
        yield return Wait.Seconds(time);
        message.Release();
    }

    /// <summary>Shows the picture of a flip or a kill for a while. It is only put away, and goes with the race.</summary>
    private void ShowPicture(AnimStyle style)
    {
        var (template, seconds) = style switch
        {
            AnimStyle.BonusMessageAnim => (MessagesFlip, FlipPictureSeconds),
            AnimStyle.BonusMessageAnim2 => (MessagesKill, KillPictureSeconds),
            _ => (null, 0),
        };
        if (template is null)
            return;
        var picture = template.Spawn(massagesParent).At(PicturePlace);
        picture.Active = true;
        After(seconds, () => picture.Active = false);
    }

    private IEnumerator<Wait> waitLabel2(LabelPool.LabelObject message, string text, AnimStyle style)
    {
        message.label.Key = text;
        message.transform.AttachTo(massagesParent);
        if (massagesParent.Children.Any(shown => shown.Active))
            yield return Wait.Seconds(QueueSeconds);

        message.transform.Active = true;
        Audio.PlayAsync("game_shutter");
        message.animation.Play(style.ToString());
        Begin(WaitLabel(LabelSeconds, message));
    }
}
