using static Cragrun.Game.Numerals;
using static Cragrun.Game.CarSelectNewController;

namespace Cragrun.Game;

public sealed partial class CarSelectView
{
    /// <summary>One car's card. The parent of each cost's label is that cost's panel.</summary>
    public sealed class CarViewPanel
    {
        public required Image Back;
        public required CarStand CarSpawnPoint;
        public float CarSize = 25;
        public required Button CarSellectBtn;
        public required Button CarBuyBtn;

        /// <summary>The SELECT plate, shown on an owned car only, where the way to buy it stands otherwise.</summary>
        public SceneObject? SelectPlate;

        /// <summary>The mark of a car that can be bought now.</summary>
        public required SceneObject CarHail;

        public required Label CoinsTxt;
        public required Label StarsCostTxt;
        public required Label CupsCostTxt;
        public required Label EngineText;
        public required Label RocketsText;
        public required Label TurboText;
        public required Label HealthText;
        public required SceneObject glowAnimation;
        public required SceneObject UpgradeAvailable;

        /// <summary>The badge of a car that is owned and was never picked.</summary>
        public required SceneObject CarUnlocked;

        /// <summary>The tick on the active car.</summary>
        public required SceneObject Chosen;

        /// <summary>The discount's time; its parent is the discount's tag.</summary>
        public required Label txt_timer;

        public Car2DController controller = null!;

        internal void Show(int car, CarInfoPanel info, Color tint)
        {
            Back.Color = tint;
            (EngineText.Text, RocketsText.Text) = (Digits(info.EngineChar), Digits(info.RocketChar));
            (TurboText.Text, HealthText.Text) = (Digits(info.TurboChar), Digits(info.HealthChar));
            glowAnimation.Active = controller.SuspensionModule.isShake = info.isBuyed;
            UpgradeAvailable.Active = info.HasUpgradeBadge;
            CarUnlocked.Active = info.isBuyed && !Store.Has(CarSelectNewView.PickedKey(car));
            Chosen.Active = car == Save.game.activeCar;
            CarHail.Active = info.isForSale;
            CarBuyBtn.Owner.Active = !info.isBuyed;
            if (SelectPlate is not null) SelectPlate.Active = info.isBuyed;
            ShowCosts(car, info);
        }

        internal void ShowDiscount(int car)
        {
            var isShown = CarDealer.IsDiscounted(car);
            txt_timer.Owner.Parent!.Active = isShown;
            if (isShown) txt_timer.Text = Countdown.Text(CarDiscount.SecondsLeft);
        }

        private void ShowCosts(int car, CarInfoPanel info)
        {
            CoinsTxt.Text = CarDealer.Product(car) is not null ? info.RealMoneyPrice ?? "" : Digits(info.PriceInCoins, absent: "");
            StarsCostTxt.Text = Digits(info.StarsPrice);
            CoinsTxt.Owner.Parent!.Active = !info.isBuyed && info.PriceInCoins != 0;
            StarsCostTxt.Owner.Parent!.Active = !info.isBuyed && info.StarsPrice > 0;
            CupsCostTxt.Owner.Parent!.Active = !info.isBuyed && info.CupsPrice > 0;
        }
    }
}
