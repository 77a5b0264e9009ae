namespace Cragrun.Game;

public sealed partial class ProgressManager
{
    /// <summary>One car's upgrade levels and parts.</summary>
    public sealed class CarUpgrades
    {
        public const int MaxLevel = 6;

        /// <summary>The <see cref="ramSkiner"/> entry of a ram kit that is fitted.</summary>
        public const int RamFitted = 1;

        /// <summary>Stands for no decal, no tuning piece, or the body's own colour.</summary>
        public const int None = -1;

        private const int DecalCount = 4;

        public int armorActLev;
        public int engineActLev;
        public int nitroActLev;
        public int activeWheel;
        public int boughtWheels;
        public int activeAbsorber;
        public int boughtAbsorbers;
        public int activeWeapon;
        public int boughtWeapons;
        public int activeColor;
        public bool[] boughtColors = FirstColourOnly();
        public int activeDecal = None;
        public bool[] boughtDecals = new bool[DecalCount];
        public int activeRam;

        /// <summary>The four tuning pieces in use.</summary>
        public int[] ramSkiner = NoTuning();

        public bool IsRamFitted(int kit) => ramSkiner.ElementAtOrDefault(kit) >= RamFitted;

        /// <summary>Reads the tuning piece 0 of older saves as piece 1. Screens ask every frame, so it writes only a change.</summary>
        public void CheckUpdate()
        {
            if (!ramSkiner.Contains(0)) return;

            ramSkiner.AsSpan().Replace(0, RamFitted);
            instance.SaveField(nameof(p_cars));
        }

        internal void Repair()
        {
            KeepLevel(ref armorActLev);
            KeepLevel(ref engineActLev);
            KeepLevel(ref nitroActLev);
            KeepLevel(ref activeWheel);
            KeepLevel(ref boughtWheels);
            KeepLevel(ref activeAbsorber);
            KeepLevel(ref boughtAbsorbers);
            KeepLevel(ref activeWeapon);
            KeepLevel(ref boughtWeapons);
            boughtColors = Repairs.Overlay(boughtColors, FirstColourOnly());
            boughtDecals = Repairs.Overlay(boughtDecals, new bool[DecalCount]);
            ramSkiner = Repairs.Overlay(ramSkiner, NoTuning());
            activeColor = Repairs.WithinOrFirst(activeColor, None, boughtColors.Length - 1);
            activeDecal = Repairs.WithinOrFirst(activeDecal, None, DecalCount - 1);
        }

        private static void KeepLevel(ref int level) => level = Math.Clamp(level, 0, MaxLevel);

        private static bool[] FirstColourOnly() => [true, false, false, false, false, false, false, false];

        private static int[] NoTuning() => [None, None, None, None];
    }
}
