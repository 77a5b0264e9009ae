/*
 * Holds one car's shop costs as plain fields, with no logic; a fresh record has its arrays
 * allocated and its prices at zero.
 */
namespace Cragrun.Game;

public static partial class SerializableClasses
{
    /// <summary>What one car and its upgrades cost. The upgrade arrays are indexed by level.</summary>
    public sealed class ShopData
    {
        public string? CarName;
        public bool isForRealMoney;
        public string? RealPrice;
        public int CarPrice;
        public int CarStars;
        public int CarCups;
        /// <summary>
        /// Six entries, as many as the six-row arrays in CarData; keep the lengths in step.
        /// </summary>
        public int[] Armor = new int[6];
        public int[] Engine = new int[6];
        public int[] Nitro = new int[6];
        public int[] Wheels = new int[6];
        public int[] Absorbers = new int[6];
        public int[] Weapons = new int[6];
        public int[] Colors = new int[8];
        public int[] Decals = new int[4];
        public int[] Ram1 = new int[4];
        public int[] Ram2 = new int[4];
    }
}
