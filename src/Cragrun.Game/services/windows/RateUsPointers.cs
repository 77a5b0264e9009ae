namespace Cragrun.Game;

/// <summary>One star of the rating window, chosen by a press or by sliding a held pointer onto it.</summary>
public sealed class RateUsPointers : Component
{
    public required Button button;

    /// <summary>Shown while the star is on.</summary>
    public required SceneObject lit;

    public RateUsDoubleWindow? rateWindow;

    public bool IsOn
    {
        get => lit.Active;
        set => lit.Active = value;
    }

    protected override void OnFrame()
    {
        if (button.IsHovered && (Input.PointerHeld || Input.PointerPressed)) rateWindow?.OnStartSelect(this);
    }
}
