namespace Cragrun.Game;

/// <summary>A reservoir as a component of its own. It drains by the second, not by the frame.</summary>
public sealed class Barrel : Component
{
    public float MaxValue { get; set; }

    public float Value
    {
        get;
        set
        {
            field = value;
            callback?.Invoke();
        }
    }

    public float UsageValue { get; set; } = 1;

    public bool Restore { get; set; }

    /// <summary>Seconds from empty to full.</summary>
    public float RestoreTime { get; set; }

    /// <summary>Told of every new value.</summary>
    public Action? callback { get; set; }

    public bool isUse { get; private set; }

    public void Use(bool _use) => isUse = _use;

    public void Use(float _using) => Change(-_using);

    public void Use() => Use(Clock.Delta * UsageValue);

    /// <summary>Adds a percentage of the capacity.</summary>
    public void Increase(float amount) => Value = Math.Min(Value + MaxValue * amount / 100, MaxValue);

    /// <summary>Adds whole units.</summary>
    public void Increase(int count) => Change(count);

    protected override void OnFrame()
    {
        if (isUse)
            Use();
        else if (Restore)
            Change(RestoreTime > 0 ? MaxValue / RestoreTime * Clock.Delta : MaxValue);
    }

    private void Change(float amount) => Value = Math.Clamp(Value + amount, 0, MaxValue);
}
