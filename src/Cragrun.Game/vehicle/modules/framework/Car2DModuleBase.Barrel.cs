namespace Cragrun.Game;

public abstract partial class Car2DModuleBase
{
    /// <summary>A module's reservoir: the turbo's fuel or the rocket magazine.</summary>
    public sealed class Barrel
    {
        public event Action? OnValueChangedEvent;

        public bool isUse { get; private set; }

        public float MaxValue { get; set; }

        public float Value { get; set; }

        /// <summary>The amount taken by one use, or in each frame while in use.</summary>
        public float UsageValue { get; set; } = 1;

        /// <summary>Refills by itself while not in use.</summary>
        public bool Restore { get; set; }

        /// <summary>Seconds from empty to full.</summary>
        public float RestoreTime { get; set; }

        public bool IsFull => Value >= MaxValue;

        public void Start() => StartCourotine(BarrelEnam());

        public void Use(bool _use) => isUse = _use;

        public void Use()
        {
            Value = Math.Clamp(Value - UsageValue, 0, MaxValue);
            OnValueChangedEvent?.Invoke();
        }

        /// <summary>Adds a percentage of the capacity.</summary>
        public void Increase(float Cost) => Add(MaxValue * Cost / 100);

        public void Add(float amount)
        {
            Value = Math.Min(Value + amount, MaxValue);
            OnValueChangedEvent?.Invoke();
        }

        private IEnumerator<Wait> BarrelEnam()
        {
            while (true)
            {
                if (Clock.Scale > 0)
                    DrainOrRefill();
                yield return Wait.Frame;
            }
        }

        private void DrainOrRefill()
        {
            if (isUse)
                Use();
            else if (Restore)
                Value = RestoreTime > 0 ? Math.Clamp(Value + MaxValue / RestoreTime * Clock.Delta, 0, MaxValue) : MaxValue;
        }
    }
}
