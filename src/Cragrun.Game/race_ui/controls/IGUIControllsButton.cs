namespace Cragrun.Game;

/// <summary>A control that acts for as long as it is held. The car reads the keys itself, so its key only lights it.</summary>
public sealed class IGUIControllsButton : Component
{
    private const float HoverScale = 1.05f;
    private const float DisabledAlpha = 0.55f;

    public required ControlKind Kind;
    public required Key[] Keys;
    public required Button Button;
    public required Image Image;
    public required Sprite Released;
    public required Sprite Pressed;
    public required Sprite Disabled;

    public enum State { Released, Pressed, Disabled }

    /// <summary>The scale while not pressed: the plate's own, once the button has started.</summary>
    public float defaultScale = 1.2f;

    public float PressedScale = 0.9f;

    public Action? on { get; set; }

    public Action? off { get; set; }

    public State state { get; private set; }

    /// <summary>The pointer is down on the button, whether or not it is enabled.</summary>
    public bool _isPressed { get; private set; }

    public bool _enabled => state != State.Disabled;

    public bool isPressed => state == State.Pressed;

    /// <summary>The pointer or one of the keys is down.</summary>
    public bool IsHeld => _isPressed || Array.Exists(Keys, static key => Input.IsHeld(key));

    private FadeGroup Fade => field ??= Image.Owner.Get<FadeGroup>();

    public void onPress()
    {
        _isPressed = true;
        if (!_enabled)
            return;
        state = State.Pressed;
        on?.Invoke();
    }

    public void onRelease()
    {
        _isPressed = false;
        if (!_enabled)
            return;
        state = State.Released;
        off?.Invoke();
    }

    /// <summary>A press that had slid off is back on the button.</summary>
    public void onDragOver() => (isPressed ? on : null)?.Invoke();

    /// <summary>A press has slid off the button.</summary>
    public void onDragOut() => (isPressed ? off : null)?.Invoke();

    public void DisableBtn() => state = State.Disabled;

    public void EnableBtn() => state = State.Released;

    protected override void OnCreate()
    {
        Button.Pressed += onPress;
        Button.Released += onRelease;
    }

    protected override void OnStart() => defaultScale = Image.Owner.Scale.X;

    protected override void OnAfterFrame()
    {
        var isLit = _enabled && IsHeld;
        Image.Sprite = !_enabled ? Disabled : isLit ? Pressed : Released;
        Image.Owner.Scaled(isLit ? PressedScale : Button.IsHovered ? defaultScale * HoverScale : defaultScale);
        Fade.Alpha = _enabled ? 1 : DisabledAlpha;
    }
}
