namespace Cragrun.Game;

/// <summary>What a turbo's fuel or a rocket magazine holds, and how it drains in use and refills by itself.</summary>
public sealed class Reservoir
{
    private const float HardRestoreFactor = 0.8f;

    public float MaxValue { get; set; }

    public float Value { get; set; }

    /// <summary>What one use takes; the host says whether that is by the frame or by the second.</summary>
    public float UsageValue { get; set; } = 1;

    /// <summary>Refills by itself while not in use.</summary>
    public bool Restore { get; set; }

    /// <summary>Seconds from empty to full.</summary>
    public float RestoreTime { get; set; }

    public bool isUse { get; set; }

    public bool IsFull => Value >= MaxValue;

    /// <summary>Adds or takes, staying between empty and full.</summary>
    public void Change(float amount) => Value = Math.Clamp(Value + amount, 0, MaxValue);

    /// <summary>Adds, up to full.</summary>
    public void Add(float amount) => Value = Math.Min(Value + amount, MaxValue);

    /// <summary>Adds a percentage of the capacity.</summary>
    public void AddShare(float percent) => Add(MaxValue * percent / 100);

    /// <summary>The rule of an opponent's burner: it opens when full, and stays open until only one use is left.</summary>
    public bool BurnsOn(bool isBurning) => IsFull || (isBurning && Value > UsageValue);

    /// <summary>Grows the capacity of a harder opponent's reservoir and shortens its refill. Other levels change nothing.</summary>
    public void Toughen(int dif)
    {
        if (dif is not (1 or 2))
            return;
        MaxValue *= Car2DModuleBase.DifficultyFactor(dif);
        if (dif == 1)
            UsageValue = Math.Min(UsageValue, MaxValue);
        if (Restore)
            RestoreTime *= HardRestoreFactor;
    }

    /// <summary>Takes <paramref name="drain"/> while in use; otherwise refills for <paramref name="seconds"/>, if it refills at all.</summary>
    public void Advance(float seconds, float drain)
    {
        if (isUse)
            Change(-drain);
        else if (Restore)
            Value = RestoreTime > 0 ? Math.Clamp(Value + MaxValue / RestoreTime * seconds, 0, MaxValue) : MaxValue;
    }
}
