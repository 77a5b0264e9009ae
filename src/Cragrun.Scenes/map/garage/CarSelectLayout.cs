namespace Cragrun.Scenes;

/// <summary>Car selection: six cards, each with a car, its four figures and the way to it.</summary>
internal static class CarSelectLayout
{
    private const float CardWidth = 392;
    private const float CardHeight = 282;
    private const float FootY = -103;
    private const float LockWidth = 372;

    // A car's NEW tag hangs, small, at its portrait's top right, clear of the name and of the foot, whose button stays
    // in the middle.
    private const float NewTagWidth = 72;

    private static readonly Vector2 CarPlace = new(-52, 14);

    private const float NameY = 112;

    public static CarSelectNewView Build(SceneObject root, MapUIView hub)
    {
        var frame = new PaneFrame(root, 1250, 626);
        var grid = frame.Body.Grid(columns: 3, spacing: 10);
        return root.Add(new CarSelectNewView
        {
            _mapUI = hub,
            Anim = frame.Animator,
            CarsViews = [.. Enumerable.Range(0, Cars.Count).Select(car => Card(grid.Card(CardWidth, CardHeight), car))],
        });
    }

    private static CarSelectNewView.CarViewPanel Card(SceneObject card, int car)
    {
        Portrait(card.Group("Portrait").At(CarPlace), car);
        var figures = card.Well(104, 184).At(132, 30).Column(spacing: 4);
        var select = card.BareButton(Cars.Title(car), click: null, CardWidth, CardHeight);
        var owned = select.Face().Picture("button_blue_up", 190, 56).At(0, FootY).Owner;
        owned.Caption("SELECT", 26, 150).At(0, 4);
        var locked = select.Face().Well(LockWidth, 52).At(0, FootY + 2);
        // The offer's tag and price share the foot with a clear margin to the card's edges.
        var offer = card.Row(spacing: 8).At(0, FootY);
        var discount = offer.Picture("garage_tag_red", 150, 54).Owner;
        var (buy, price, tooDear) = offer.PriceButton(180, 58);
        // The message of a tapped locked car lights up over the foot that holds its lock, and leaves the car in sight.
        // It is the lock bar lit up: the same padlock, and its words at the same place and size. It grows with the
        // card's face when pressed, so that it keeps covering the bar.
        var strip = select.Face().Picture("panel_bubble", LockWidth + 4, 58).At(0, FootY + 2).Owner.Inactive().PoppingIn();
        return new CarSelectNewView.CarViewPanel
        {
            CarNameTxt = card.Value("", 30, 240, paint: Ink.Gold).Aligned(TextAlign.Left).At(-56, NameY),
            EngineText = Figure(figures, "engine"),
            RocketsText = Figure(figures, "rocket"),
            TurboText = Figure(figures, "turbo"),
            HealthText = Figure(figures, "armor"),
            CarSellectBtn = select,
            CarOwnedObj = owned,
            UpgradeAvailable = owned.Badge(),
            CarLockedObj = locked,
            CarLockedTxt = LockLine(locked, Ink.White),
            BuyCarRealPrice = buy.Named($"Buy {Cars.Title(car)}"),
            CarRealPriceTxt = price,
            CarRealPriceTxt2Price = tooDear,
            CarUnlocked = NameTag(card, NameY),
            CarDiscount = discount,
            CarDiscountTitle = discount.Value("", 17, 118).At(9, 10),
            CarDiscountText = discount.Value("", 18, 114, paint: Ink.Gold).At(9, -11),
            Close = strip,
            CloseText = LockLine(strip, Ink.Dark),
            Anim = card.Celebrating(CarPlace).GoldWhile(CarSelectNewView.CarViewPanel.is_CHOSEN),
        };
    }

    // A padlock and the words that say how to unlock the car, on one line where they fit and else on two.
    private static Label LockLine(SceneObject bar, TextPaint paint)
    {
        var inset = (bar.Box!.Size.X - LockWidth) / 2;
        bar.Icon("lock", 46).Anchored(Anchor.Left, inset + 30, 3);
        return bar.Value("", 18, LockWidth - 64, 44, paint).At(24, 0);
    }

    private static void Portrait(SceneObject place, int car)
    {
        place.Picture("glow", 300, 230).Tinted(Color.White.WithAlpha(0.35f));
        place.Picture("garage_turntable", 280, 64).At(0, -62);
        // A wing or a light bar on the roof keeps clear of the car's name above it; the wheels stay on the turntable.
        place.Picture($"car_icon_{car}", 244, 166).At(0, 6);
    }

    public static Label Figure(SceneObject column, string icon)
    {
        var line = column.Group(icon, 96, 40);
        line.Icon(icon, 38).At(-26, 0);
        return line.Value("", 24, 48).At(21, 0);
    }

    /// <summary>The NEW tag of a car card, at the end of the name line whose middle is at <paramref name="nameY"/>.</summary>
    public static SceneObject NameTag(SceneObject card, float nameY) => NewTag(card, NewTagWidth).At(38, nameY - 2);

    private static SceneObject NewTag(SceneObject card, float width)
    {
        var scale = width / 90;
        var tag = card.Picture("garage_tag_green", width, 44 * scale).At(-138, FootY + 4).Owner.Turned(8);
        var caption = tag.Caption("NEW", 20 * scale, 62 * scale).At(8 * scale, 0).Stretched(Axes.Horizontal, 14 * scale);
        // A long word widens the tag a little, rather than shrinking to nothing on it.
        tag.Box!.Widening = (caption, 28 * scale, 104 * scale);
        return tag.Pulsing(1.08f);
    }
}
