namespace Cragrun.Engine;

/// <summary>A key or the pointer's button, frame by frame.</summary>
internal struct PressState
{
    public bool IsHeld { get; private set; }

    public bool HasChanged { get; set; }

    public readonly bool WasPressed => HasChanged && IsHeld;

    public readonly bool WasReleased => HasChanged && !IsHeld;

    /// <summary>Takes a new state, unless it has changed in this frame already: the shortest tap is then still seen as held once.</summary>
    public bool TrySet(bool held)
    {
        if (held == IsHeld)
            return true;
        if (HasChanged)
            return false;

        (IsHeld, HasChanged) = (held, true);
        return true;
    }
}
