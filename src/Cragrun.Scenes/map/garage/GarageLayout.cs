namespace Cragrun.Scenes;

/// <summary>The garage fills the screen: the upgrade rows on the left, and the car over a tray of ram kits and decals.</summary>
internal static class GarageLayout
{
    private const float StageX = 216;
    private const float FloorY = 236;
    private const float TrayY = 92;
    private const float HeadingDrop = 40;
    private const float RamX = 326;

    /// <summary>Small enough that the tallest car's roof gun stays clear of the name ribbon.</summary>
    private const float CarPixelsPerUnit = 70;

    private static readonly ParticleStyle Sparks = new("fx_spark", "sparkle")
    {
        Area = new Vector2(380, 180),
        Life = (0.4f, 0.9f),
        Direction = (20, 160),
        Speed = (200, 640),
        Gravity = 1100,
        Size = (24, 52),
        FacesMotion = true,
        Palette = [Ink.Amber, Color.White],
        IsLocal = true,
    };

    public static NewGarageController Build(SceneObject root, MapUIView hub, Showroom showroom)
    {
        var frame = new PaneFrame(root, sheet => sheet.Sheet("Body").With(new Image { Color = Ink.Night }).With(new PointerTarget()));
        var spot = frame.Body.Group("Spot").Anchored(Anchor.Bottom, StageX, FloorY);
        Showroom.Walls(spot, scale: 0.93f);
        var purchase = Stage(spot, () => showroom.Display(spot, CarPixelsPerUnit));
        var (left, right) = spot.Group("Arrows").At(0, 130).CarArrows(reach: 368, size: 76);
        var heading = frame.Body.Group("Heading").Anchored(Anchor.Top, StageX, -TopBar.Height - HeadingDrop);
        var (rocketIcon, rocketDamage) = Figure(heading, "rocket", -310);
        // The rows hang under the top bar, so that a taller window leaves its room below them.
        var rows = frame.Body.Well(426, 628).Anchored(Anchor.Top, -421, -ScreenArea.Layout.Y / 2 - TopBar.Height / 2 - 1).Column(spacing: 6).At(0, 1);
        var bottom = frame.Body.Row(spacing: 8).Anchored(Anchor.Bottom, StageX, TrayY);
        var tray = new GarageTray(bottom);
        // The race row stands under the ram's figure, so that the tray stays centred under the car whether it shows or not.
        var (forFuel, forVideo) = heading.Group("Race", 182, 100).At(RamX - 14, -112).RaceButtons(182, 84);
        // The button is narrow beside its flag, and its caption is set a little smaller than on a wide one.
        forFuel.Caption().FontSize = forVideo.Caption().FontSize = 28;
        return root.Add(new NewGarageController
        {
            _mapUI = hub,
            _anim = frame.Animator,
            _animPurchase = purchase,
            _txtNamecar = heading.Ribbon("", 400),
            _imgRocketIco = rocketIcon,
            _txtDamageRocket = rocketDamage,
            _txtDamageRam = Figure(heading, "ram", RamX).Value,
            _btnLeft = left,
            _btnRight = right,
            _btnRace = forFuel,
            _objFuelPrice = forFuel.FuelPrice(),
            _btnRaceADS = forVideo,
            _itemArmor = Row(rows, "ARMOR", "armor"),
            _itemEngine = Row(rows, "ENGINE", "engine"),
            _itemNitro = Row(rows, "NITRO", "turbo"),
            _itemRocket = Row(rows, "ROCKETS", "weapon"),
            _itemWheels = Row(rows, "WHEELS", "wheel"),
            _itemAbsorbers = Row(rows, "ABSORBERS", "absorber"),
            _animSwapTuningDecals = tray.Swap,
            _btnTuning = tray.TuningTab,
            _btnDecals = tray.DecalsTab,
            _animTuning = tray.TuningTab.Owner.Get<Animator>(),
            _animDecals = tray.DecalsTab.Owner.Get<Animator>(),
            _itemsTuning = tray.Kits,
            _itemsDecal = tray.Decals,
        });
    }

    /// <summary>The car, with the burst of light behind it and the sparks over it that answer a purchase.</summary>
    public static Animator Stage(SceneObject spot, Action addCar)
    {
        var shine = spot.Shine(820).At(0, 160).With(new FadeGroup { Alpha = 0 });
        addCar();
        var sparks = spot.Particles(Sparks).At(0, 170);
        return spot.Animator().OnTrigger(GarageItem.is_BOUGHT, new Clip("Bought", 1)
            .Scale(shine, 0.6f, 1.2f)
            .Fade(shine, 1, 0, Ease.In)
            .Cue(0, () => sparks.Emit(40)));
    }

    private static (Image Icon, Label Value) Figure(SceneObject heading, string icon, float x)
    {
        var pill = heading.Picture("panel_pill", 160, 56).At(x, 2).Owner;
        pill.Caption("DAMAGE", 14, 96, paint: Ink.Soft).At(22, 13);
        return (pill.Icon(icon, 68).At(-62, 2), pill.Value("", 26, 90, paint: Ink.Gold).At(22, -8).Bouncing());
    }

    public static GarageItemUpgrade Row(SceneObject rows, string caption, string icon)
    {
        var card = rows.Card(410, 96);
        card.Name = caption;
        card.Picture("glow", 110, 110).Tinted(Ink.Sky.WithAlpha(0.35f)).At(-158, 2);
        card.Icon(icon, 76).At(-158, 2);
        // The part's name runs up to the level, which stands at the row's right end, and keeps a space clear of it.
        card.Caption(caption, 21, 126).Aligned(TextAlign.Left).At(-49, 21);
        var (buy, price, tooDear) = card.PriceButton(122, 62);
        buy.At(133, 0);
        var max = card.Group("Max").At(133, 2);
        max.Icon("star", 40).At(-38, 1);
        max.Caption("MAX", 26, 76, paint: Ink.Gold).At(22, 0);
        return card.Add(new GarageItemUpgrade
        {
            _txtLvlUpgrage = card.Value("", 16, 46, paint: Ink.Gold).Aligned(TextAlign.Right).At(46, 20),
            _listUpgradeLvl = [.. Enumerable.Range(0, ProgressManager.CarUpgrades.MaxLevel).Select(level => Pip(card, level))],
            _objTextMax = max,
            _btnBuy = buy,
            _txtPrice = price,
            _txtPriceInactive = tooDear,
            // The stars fly from the part's picture, and leave the new price and level in sight.
            _anim = card.Celebrating(new Vector2(-158, 2)),
        });
    }

    private static SceneObject Pip(SceneObject card, int level) =>
        card.Picture("garage_pip_off").At(-96 + 29 * level, -13).Owner.Picture("garage_pip_on").Owner.Inactive().PoppingIn();
}
