namespace Cragrun.Game;

/// <summary>What the fuel and coin videos pay, and how often.</summary>
public sealed class ConfigFormap
{
    public const string ISNSettingsAssetName = "ConfigForMap";
    public const string ISNSettingsPath = "Resources";
    public const string ISNSettingsAssetExtension = ".asset";

    public Currency currency = new();

    public static ConfigFormap instance => TuningAsset.Load<ConfigFormap>(ISNSettingsAssetName);

    /// <summary>For fuel and for coins: the cool-down, the videos allowed before it, and the reward of one video.</summary>
    public sealed class Currency
    {
        public int TimeFuelInSeconds;
        public int CollReclamToTimerFuel;
        public int CollFuelZaREclamu;
        public int TimeCoinInSeconds;
        public int CollReclamToTimerCoin;
        public int CollCoinZaREclamu;
    }
}
