namespace Cragrun.Game;

public static partial class SerializableClasses
{
    /// <summary>What each upgrade level of one car is worth.</summary>
    public sealed class CarData
    {
        public float[] Health = new float[6];
        public float[] Turbo = new float[6];
        public float[] Engine = new float[6];
        public float[] Wheels = new float[6];
        public float[] Suspansion = new float[6];
        public Rocket[] Rockets = new Rocket[6];
        public float[] Ram = new float[4];

        /// <summary>What the ram kits fitted to this car add to its ramming damage.</summary>
        public float RamOf(ProgressManager.CarUpgrades car) => Ram.Where((_, kit) => car.IsRamFitted(kit)).Sum();

        /// <summary>The rockets of one weapon level.</summary>
        public sealed class Rocket
        {
            public string? spriteName;
            public float number;
            public float dmg;
        }
    }
}
