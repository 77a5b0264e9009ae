namespace Cragrun.Engine;

/// <summary>Fades a widget and all below it. Faded out entirely, it lets the pointer through.</summary>
public sealed class FadeGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>When off, the controls below still stop the pointer but do nothing.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When off, the pointer passes through everything below.</summary>
    public bool BlocksPointer { get; set; } = true;
}
