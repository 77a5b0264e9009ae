namespace Cragrun.Game;

public abstract partial class Car2DModuleBase
{
    /// <summary>A module's reservoir: the turbo's fuel or the rocket magazine. It drains by the frame.</summary>
    public sealed class Barrel
    {
        private readonly Reservoir held = new();

        /// <summary>Told of a use or an addition, not of a refill.</summary>
        public delegate void OnValueChanged();

        public event OnValueChanged? OnValueChangedEvent;

        public bool isUse => held.isUse;

        public float MaxValue { get => held.MaxValue; set => held.MaxValue = value; }

        public float Value { get => held.Value; set => held.Value = value; }

        /// <summary>The amount taken by one use, or in each frame while in use.</summary>
        public float UsageValue { get => held.UsageValue; set => held.UsageValue = value; }

        /// <summary>Refills by itself while not in use.</summary>
        public bool Restore { get => held.Restore; set => held.Restore = value; }

        /// <summary>Seconds from empty to full.</summary>
        public float RestoreTime { get => held.RestoreTime; set => held.RestoreTime = value; }

        public bool IsFull => held.IsFull;

        /// <inheritdoc cref="Reservoir.Toughen"/>
        public void Toughen(int dif) => held.Toughen(dif);

        public void Start() => StartCourotine(BarrelEnam());

        public void Use(bool _use) => held.isUse = _use;

        public void Use()
        {
            held.Change(-UsageValue);
            OnValueChangedEvent?.Invoke();
        }

        /// <summary>Adds a percentage of the capacity.</summary>
        public void Increase(float Cost) => Add(MaxValue * Cost / 100);

        public void Add(float amount)
        {
            held.Add(amount);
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

        // A use is told to the listeners; a refill is not.
        private void DrainOrRefill()
        {
            var isDraining = isUse;
            held.Advance(Clock.Delta, UsageValue);
            if (isDraining)
                OnValueChangedEvent?.Invoke();
        }
    }
}
