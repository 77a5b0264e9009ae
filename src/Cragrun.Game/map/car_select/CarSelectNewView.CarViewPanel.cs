using static Cragrun.Game.Numerals;

namespace Cragrun.Game;

public sealed partial class CarSelectNewView
{
    /// <summary>One car's card.</summary>
    public sealed class CarViewPanel
    {
        /// <summary>The animator parameter that is true on the card of the player's own choice.</summary>
        public const string is_CHOSEN = "is_CHOSEN";

        public required Animator Anim;
        public required Label CarNameTxt;
        public required Label EngineText;
        public required Label RocketsText;
        public required Label TurboText;
        public required Label HealthText;
        public required Button CarSellectBtn;
        public required SceneObject CarOwnedObj;
        public required SceneObject CarLockedObj;
        public required Label CarLockedTxt;
        public required Button BuyCarRealPrice;

        /// <summary>The price; its parent is the price panel.</summary>
        public required Label CarRealPriceTxt;

        /// <summary>The price as it looks when it cannot be paid; its parent is that panel.</summary>
        public required Label CarRealPriceTxt2Price;

        /// <summary>The badge of a car that is owned and was never picked.</summary>
        public required SceneObject CarUnlocked;
        public required SceneObject UpgradeAvailable;
        public required SceneObject CarDiscount;
        public required Label CarDiscountTitle;
        public required Label CarDiscountText;

        /// <summary>The strip that tells why the car is locked.</summary>
        public required SceneObject Close;
        public required Label CloseText;

        internal void Show(int car, CarInfoPanel info)
        {
            CarNameTxt.Key = Cars.Title(car);
            (EngineText.Text, RocketsText.Text) = (Digits(info.EngineChar), Digits(info.RocketChar));
            (TurboText.Text, HealthText.Text) = (Digits(info.TurboChar), Digits(info.HealthChar));
            Anim.SetBool(is_CHOSEN, car == CarDealer.OwnCar);
            CarOwnedObj.Active = info.isBuyed;
            CarUnlocked.Active = info.isBuyed && !Store.Has(PickedKey(car));
            UpgradeAvailable.Active = info.HasUpgradeBadge;
            CarLockedObj.Active = !info.isBuyed && !info.isForSale;
            CarLockedTxt.Key = LockText(car);
            CarSellectBtn.Owner.Active = !info.isForSale;
            ShowOffer(info);
        }

        internal void ShowDiscount(int car)
        {
            CarDiscount.Active = CarDealer.IsDiscounted(car);
            CarDiscountTitle.Text = $"{"DISCOUNT".Localize()} {Game.CarDiscount.Percent}%";
        }

        internal void ShowDiscountTime() => CarDiscountText.Text = Countdown.Text(Game.CarDiscount.SecondsLeft);

        private void ShowOffer(CarInfoPanel info)
        {
            BuyCarRealPrice.Owner.Active = info.isForSale;
            CarRealPriceTxt.Text = CarRealPriceTxt2Price.Text = Digits(info.PriceInCoins, absent: "-");
            var isAffordable = info.PriceInCoins <= TotalCoins;
            (CarRealPriceTxt.Owner.Parent!.Active, CarRealPriceTxt2Price.Owner.Parent!.Active) = (isAffordable, !isAffordable);
        }
    }
}
