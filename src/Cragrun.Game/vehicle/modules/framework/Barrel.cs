namespace Cragrun.Game;

/// <summary>A reservoir as a component of its own. It drains by the second, not by the frame.</summary>
public sealed class Barrel : Component
{
    private readonly Reservoir held = new();

    public float MaxValue { get => held.MaxValue; set => held.MaxValue = value; }

    public float Value
    {
        get => held.Value;
        set
        {
            held.Value = value;
            callback?.Invoke();
        }
    }

    public float UsageValue { get => held.UsageValue; set => held.UsageValue = value; }

    public bool Restore { get => held.Restore; set => held.Restore = value; }

    /// <summary>Seconds from empty to full.</summary>
    public float RestoreTime { get => held.RestoreTime; set => held.RestoreTime = value; }

    /// <summary>Told of every new value.</summary>
    public Action? callback { get; set; }

    public bool isUse => held.isUse;

    /// <inheritdoc cref="Reservoir.BurnsOn"/>
    public bool BurnsOn(bool isBurning) => held.BurnsOn(isBurning);

    /// <inheritdoc cref="Reservoir.Toughen"/>
    public void Toughen(int dif) => held.Toughen(dif);

    public void Use(bool _use) => held.isUse = _use;

    public void Use(float _using) => Change(-_using);

    public void Use() => Use(Clock.Delta * UsageValue);

    /// <summary>Adds a percentage of the capacity.</summary>
    public void Increase(float amount) => Tell(() => held.AddShare(amount));

    /// <summary>Adds whole units.</summary>
    public void Increase(int count) => Change(count);

    protected override void OnFrame()
    {
        if (isUse)
            Use();
        else if (Restore)
            Tell(() => held.Advance(Clock.Delta, drain: 0));
    }

    private void Change(float amount) => Tell(() => held.Change(amount));

    private void Tell(Action change)
    {
        change();
        callback?.Invoke();
    }
}
