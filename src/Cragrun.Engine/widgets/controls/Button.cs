namespace Cragrun.Engine;

/// <summary>Something to click.</summary>
public class Button : PointerTarget
{
    /// <summary>A key that clicks this button while the pointer could. The press then does nothing else.</summary>
    public Key? Hotkey { get; set; }

    /// <summary>Makes the button look pressed, for when a key stands in for the pointer.</summary>
    public bool IsLit { get; set; }

    private protected override void LivenessChanged()
    {
        if (IsLive)
            Owner.Run.Pointer.HotkeyButtons.Add(this);
        else
            Owner.Run.Pointer.HotkeyButtons.Remove(this);
    }
}
