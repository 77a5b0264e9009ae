/*
 * Shows the two video buttons, checked anew on every frame, and pays out once a video has been
 * watched. A click goes through ShowReclama, which picks the allowance, reward and button, to
 * Watch, whose local Grant is the callback for the finished video. VideoAllowance decides both
 * whether a button shows and whether its click counts.
 */
namespace Cragrun.Game;

/// <summary>The map's buttons for free coins and free fuel. Each is there only while its video may be watched.</summary>
public sealed class ForMapBtnVideo : Component
{
    public required SceneObject AdCoin;
    public required SceneObject AdFuel;
    public required Button _btnFirstVideoCoin;
    public required Button _btnFirstVideoFuel;
    public required int coinAdd;
    public required int fuelAdd;

    /// <summary>Locks both buttons for a moment, since one may slide into the other's place.</summary>
    public required FadeGroup Buttons;

    private static bool AreOffered =>
        ProgressManager.instance.tutorial.p_tutorShop != 0
        && GameManager.instance.currentState is not (GameManager.gameState.Pause or GameManager.gameState.Finish)
        && !MapPane.OpenWindow;

    public void ShowReclama(bool coin)
    {
        if (!(coin ? VideoAllowance.Coins : VideoAllowance.Fuel).IsOpen()) return;

        Log.Info(coin ? "SDKVideo：free_coins" : "SDKVideo：free_fuel");
        if (coin) Watch("Free_Coins", "Free_Coin", VideoAllowance.Coins, new Goods { Coins = coinAdd }, _btnFirstVideoCoin);
        else Watch("Free_Fuel", "Free_fuel", VideoAllowance.Fuel, new Goods { Fuel = fuelAdd }, _btnFirstVideoFuel);
    }

    protected override void OnFrame()
    {
        AdCoin.Active = AreOffered && VideoAllowance.Coins.IsOpen();
        // Unlimited fuel removes this button, as more fuel would be of no use.
        AdFuel.Active = AreOffered && !ProgressManager.instance.game.isInfinite && VideoAllowance.Fuel.IsOpen();
    }

    private void Watch(string placement, string scene, VideoAllowance allowance, Goods reward, Button button)
    {
        RewardedVideo.Watch(placement, Grant, scene: scene);

        void Grant()
        {
            // Redeeming comes before the IsLive check, so a player who has left the map by the end
            // of the video still gets the reward and misses only its display.
            allowance.Redeem(reward, "MapVideo");
            if (!IsLive) return;

            Delivery.Show(reward, button.Owner);
            Buttons.Interactable = false;
            AfterReal(CardCheer.Seconds, () => Buttons.Interactable = true);
        }
    }
}
