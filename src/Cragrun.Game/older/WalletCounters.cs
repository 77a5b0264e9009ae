using System.Globalization;

namespace Cragrun.Game;

/// <summary>Keeps an older screen's coin and fuel counters up to date.</summary>
public sealed class WalletCounters : Component
{
    public required Label coinsLabel;
    public required Label FueLabel;

    /// <summary>Stands in for the fuel figure while fuel is unlimited.</summary>
    public required SceneObject infinityFuel;

    protected override void OnFrame()
    {
        infinityFuel.Active = ProgressManager.instance.game.isInfinite;
        FueLabel.Owner.Active = !infinityFuel.Active;
        FueLabel.Text = GameEnergyLogic.instance.Energy.ToString(CultureInfo.InvariantCulture);
        coinsLabel.Text = Wallet.Coins.ToString(CultureInfo.InvariantCulture);
    }
}
