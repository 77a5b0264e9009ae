namespace Cragrun.Engine;

/// <summary>Shows a button as hovered, pressed or disabled.</summary>
public sealed class ButtonLook : Component
{
    private const float PressedScale = 0.96f;
    private const float Eagerness = 0.35f;
    private const float DisabledAlpha = 0.55f;

    public required Button Button { get; init; }

    /// <summary>What swells and shrinks. It is not the button's own object, which clips may move.</summary>
    public required SceneObject Body { get; init; }

    /// <summary>The caption and icon, which sink with a press and pale when disabled.</summary>
    public FadeGroup? Face { get; init; }

    /// <summary>How far the face stands above the middle while the button is up.</summary>
    public float Lift { get; init; }

    public Image? Back { get; init; }

    /// <summary>How much the body swells under the pointer; a large card swells less, so it keeps its place in a grid.</summary>
    public float HoverScale { get; set; } = 1.05f;

    public Sprite? Up { get; set; }

    public Sprite? Down { get; set; }

    public Sprite? Disabled { get; set; }

    protected internal override void OnAfterFrame()
    {
        var isDown = Button.IsHeld || Button.IsLit;
        var scale = isDown ? PressedScale : Button.IsHovered ? HoverScale : 1;
        Body.Scale = Maths.Lerp(Body.Scale, new Vector2(scale), Eagerness);
        Back?.Sprite = !Button.Interactable ? Disabled : isDown ? Down : Up;
        Face?.Alpha = Button.Interactable ? 1 : DisabledAlpha;
        Face?.Owner.LocalPosition = new Vector2(0, isDown ? 0 : Lift);
    }
}
