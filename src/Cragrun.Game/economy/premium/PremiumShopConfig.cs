using System.Xml.Serialization;

namespace Cragrun.Game;

/// <summary>What the premium shop sells, in the order of its cells.</summary>
public sealed class PremiumShopConfig
{
    public List<PremiumCoin> Coins = [];
    public List<PremiumFuel> Fuel = [];
    public List<PremiumSpecial> SpecialOffer = [];

    public static PremiumShopConfig instance => TuningAsset.Load<PremiumShopConfig>(nameof(PremiumShopConfig));

    /// <summary>What every cell's record holds.</summary>
    public abstract class PremiumRecord
    {
        /// <summary>The store's product. For a video cell it tells the kind of reward instead.</summary>
        [XmlAttribute] public InAppSettings.Purchases ID;

        /// <summary>For fuel that is sold for coins, its price as a whole number.</summary>
        [XmlAttribute] public string PriceRealMoneyDefault = "$ 0.01";

        [XmlAttribute] public string Ico = "pack_chest";
    }

    /// <summary>An amount of coins or fuel.</summary>
    public abstract class PremiumAmount : PremiumRecord
    {
        [XmlAttribute] public bool Video;
        [XmlAttribute] public bool RealPrice;
        [XmlAttribute] public int CountAdd;

        /// <summary>The words on the flag in the cell's corner, if it has one.</summary>
        [XmlAttribute] public string? Flag;
    }

    /// <summary>Coins for real money or for videos.</summary>
    public sealed class PremiumCoin : PremiumAmount;

    /// <summary>Fuel for real money, for videos, or else for coins.</summary>
    public sealed class PremiumFuel : PremiumAmount
    {
        [XmlAttribute] public bool Infinity;
    }

    /// <summary>A car or a pack, for coins.</summary>
    public sealed class PremiumSpecial : PremiumRecord
    {
        /// <summary>The pictures of whatever else a pack holds.</summary>
        [XmlAttribute] public string[]? MoreIcos;
    }
}
