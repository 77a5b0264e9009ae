namespace Cragrun.Game;

/// <summary>What the fuel and coin videos pay, and how often.</summary>
public sealed class ConfigFormap
{
    public Currency currency = new();

    public static ConfigFormap instance => TuningAsset.Load<ConfigFormap>("ConfigForMap");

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
