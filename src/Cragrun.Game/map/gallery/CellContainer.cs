/*
 * Shows one level's state on the map and turns a click on it into a call to the handler given to
 * Init. OnCreate records the pin's height and hooks the button; SetState places the pin from that
 * height, so it relies on OnCreate having run. Press and release animate scaleTarget, separately
 * from the click, which reports Pack and Level after a short delay.
 */
namespace Cragrun.Game;

/// <summary>One level's cell on the map.</summary>
public sealed class CellContainer : Component
{
    private const float TapReach = 5;
    private const float TapDelay = 0.2f;
    private const float AvatarDrop = 20;

    public Vector2 pressedScale = new(1.1f);
    public float scaleDuration = 0.05f;

    private Action<int, int>? click;
    private float avatarDefaultPositionY;
    private float posX;
    private int? carShown;
    private Routine? tween;

    public required int Pack { get; init; }

    public required int Level { get; init; }

    public required SceneObject opened { get; init; }

    public required SceneObject locked { get; init; }

    /// <summary>The marker of a level to play next.</summary>
    public required SceneObject active { get; init; }

    public required SceneObject complete { get; init; }

    public required SceneObject star { get; init; }

    public required SceneObject cup { get; init; }

    /// <summary>The pin that stands on the player's level, and the picture of their car in it.</summary>
    public required (SceneObject Pin, Image Car) avatarFB { get; init; }

    /// <summary>What swells under a press.</summary>
    public required SceneObject scaleTarget { get; init; }

    public List<SceneObject> ObjectsForAnimation => [opened, active];

    public void Init(Action<int, int> onClick) => click = onClick;

    public void SetActive(bool isActive) => active.Active = isActive;

    public void SetState(bool locked, bool complete, bool star, bool cup)
    {
        (opened.Active, this.locked.Active, this.complete.Active) = (!locked, locked, complete);
        (this.star.Active, this.cup.Active) = (star, cup);
        // Counts from the recorded height, not the current one, so repeated calls do not add up:
        // from 50, an incomplete level's pin sits at 30.
        avatarFB.Pin.LocalPosition = avatarFB.Pin.LocalPosition with { Y = avatarDefaultPositionY - (complete ? 0 : AvatarDrop) };
    }

    public void ShowAvatar(int car)
    {
        avatarFB.Pin.Active = true;
        if (car != carShown) avatarFB.Car.SpriteName = $"car_icon_{car}";
        carShown = car;
    }

    public void HideAvatar() => avatarFB.Pin.Active = false;

    protected override void OnCreate()
    {
        avatarDefaultPositionY = avatarFB.Pin.LocalPosition.Y;
        var button = Owner.Get<Button>();
        button.Pressed += () => OnPress(isPressed: true);
        button.Released += () => OnPress(isPressed: false);
        button.Clicked += OnClick;
    }

    private void OnPress(bool isPressed)
    {
        if (isPressed) posX = Input.Pointer.X;
        // Two running tweens would both write the scale; the new one starts from whatever scale
        // the old one reached.
        tween?.Stop();
        tween = Begin(ScaleTo(isPressed ? pressedScale : Vector2.One));
    }

    private IEnumerator<Wait> ScaleTo(Vector2 scale)
    {
        var from = scaleTarget.Scale;
        for (var seconds = 0f; seconds < scaleDuration; seconds += Clock.RealDelta)
        {
            scaleTarget.Scale = Vector2.Lerp(from, scale, Ease.InOut(seconds / scaleDuration));
            yield return Wait.Frame;
        }

        // The loop ends before its fraction reaches 1, so this sets the exact end scale; with a
        // zero scaleDuration it is the only step.
        scaleTarget.Scale = scale;
    }

    private void OnClick()
    {
        // Sideways travel since the press tells a drag from a tap: pressed at 100, a click at 105
        // counts and one at 106 is dropped.
        if (Math.Abs(Input.Pointer.X - posX) <= TapReach) After(TapDelay, Tap);
    }

    private void Tap()
    {
        // Another click may have opened a pane during the delay.
        if (!MapPane.OpenWindow) click?.Invoke(Pack, Level);
    }
}
