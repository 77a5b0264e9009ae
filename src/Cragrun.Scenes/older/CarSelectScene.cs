/*
 * Builds the older garage screen: a grid of car cards, a mega pack offer beside it, a locked-car
 * window and the top bar. Build makes the cards first, because CarSelectView takes them as a list
 * and one of them supplies the cups panel that it animates. The offer and the bar come after the
 * view, since both need it, the one as a reference and the other for its click handlers. Each card
 * holds the widgets for every state of a car at once, and the view is handed them to show or hide.
 */
namespace Cragrun.Scenes;

/// <summary>The older car selection: six cards with a model each, and the mega pack beside them.</summary>
internal static class CarSelectScene
{
    private const float CardWidth = 392;
    private const float CardHeight = 330;
    private const float FootY = -126;

    public static void Build()
    {
        var canvas = OlderScenes.Canvas();
        canvas.Backdrop("menu_backdrop");
        var row = canvas.Row(spacing: 10).At(0, -TopBar.Height / 2).Scaled(0.87f);
        var grid = row.Grid(columns: 3, spacing: 10);
        // Cards are created in car order, so a car's number is also its index in CarsViews; the
        // next line relies on that to find the Predator's card.
        var cards = Enumerable.Range(0, Cars.Count).Select(car => Card(grid.Card(CardWidth, CardHeight), car)).ToList();
        // The label's parent is the panel that Cost makes, so icon and number swell together.
        // Putting the label one level deeper in Cost would leave the icon out of the animation.
        var cups = cards[Cars.Predator].CupsCostTxt.Owner.Parent!;
        var view = canvas.Add(new CarSelectView
        {
            Buyed = Color.White,
            Closed = Color.Hex("#a69fc4"),
            CarsViews = cards,
            LockedWindow = LockedWindow(new SceneObject("Windows").AsCanvas(CanvasOrder.Windows)),
            cupsAnimator = cups.Animator().State(new Clip(CarSelectView.CupClip, 0.5f).Scale(cups, 1, 1.3f, Ease.ThereAndBack)),
        });
        // The height of two cards plus the grid's gap, 2 * 330 + 10 = 670, makes the offer as tall
        // as two rows. More than six cars would add a third row and break the match.
        AddOffer(row.Card(230, 2 * CardHeight + 10, gold: true), view);
        OlderBar.Build(canvas, CarSelectView.OnBack, view.OnShowCoinsPanelClick, view.OnShowCoinsPanelClick).Title("GARAGE");
    }

    private static CarSelectView.CarViewPanel Card(SceneObject card, int car)
    {
        var glow = card.Picture("glow", 300, 250).Tinted(Ink.Amber.WithAlpha(0.5f)).At(-52, 20).Owner.Pulsing(period: 2);
        var stand = new Showroom(place: car).Stand(card.Group("Spot").At(-52, -48), pixelsPerUnit: 1.28f);
        card.Caption(Cars.Title(car), 30, 240, paint: Ink.Gold).Aligned(TextAlign.Left).At(-56, 134);
        var figures = card.Well(104, 184).At(132, 52).Column(spacing: 4);
        // This button covers the whole card, so a press almost anywhere selects the car. The foot
        // with the buy button is added later and therefore lies above it and takes its own
        // presses.
        var select = card.BareButton(Cars.Title(car), click: null, CardWidth, CardHeight);
        var owned = select.Face().Picture("button_blue_up", 190, 56).At(0, FootY).Owner;
        owned.Caption("SELECT", 26, 150).At(0, 4);
        var isPrize = car is Cars.Defender or Cars.Rhino;
        // As on the newer cards, a discount's timer shares the foot with the price, and the price button makes room for it.
        var foot = card.Row(spacing: 8).At(0, FootY);
        var discount = foot.Picture("garage_tag_red", 130, 48).Owner;
        var mayBeDiscounted = car is Cars.Alien or Cars.Dragon;
        // A tag of 130, a gap of 8 and a button of 214 make 352, about the 356 that the button
        // takes alone. Only the Alien and the Dragon get the narrow button, though the tag is made
        // on each card.
        var buy = foot.BlankButton($"Buy {Cars.Title(car)}", click: null, isPrize ? Tone.Grey : Tone.Green, mayBeDiscounted ? 214 : 356, 60);
        var costs = buy.Face().Row(spacing: 8);
        // A prize car shows how it is won in place of a price. Its cost panels are still created
        // below, because the view's record is given labels for them on each card.
        if (isPrize) costs.Caption(CarSelectNewView.LockText(car)!, 19, 320, 44);
        return new CarSelectView.CarViewPanel
        {
            Back = card.Get<Image>(),
            CarSpawnPoint = stand,
            glowAnimation = glow,
            CarSellectBtn = select,
            CarBuyBtn = buy,
            SelectPlate = owned,
            CarHail = buy.Face().Badge(),
            CoinsTxt = Cost(costs, "coin"),
            StarsCostTxt = Cost(costs, "star"),
            CupsCostTxt = Cost(costs, "cup"),
            EngineText = CarSelectLayout.Figure(figures, "engine"),
            RocketsText = CarSelectLayout.Figure(figures, "rocket"),
            TurboText = CarSelectLayout.Figure(figures, "turbo"),
            HealthText = CarSelectLayout.Figure(figures, "armor"),
            UpgradeAvailable = card.Group("Upgrade", 190, 56).At(0, FootY).Badge(),
            CarUnlocked = CarSelectLayout.NameTag(card, nameY: 134),
            Chosen = card.Icon("check", 52).At(140, FootY + 4).Owner,
            txt_timer = discount.Value("", 18, 92, paint: Ink.Gold).At(10, 0),
        };
    }

    private static Label Cost(SceneObject costs, string icon)
    {
        // Three of these panels with their gaps need 3 * 136 + 2 * 8 = 424, more than the widest
        // buy button, so they cannot all be shown together. A narrow button of 214 has room for
        // just one.
        var panel = costs.Group(icon, 136, 44);
        panel.Icon(icon, 38).At(-48, 0);
        return panel.Value("", 26, 92).At(22, 0);
    }

    private static CarSelectView.LockerCarWindow LockedWindow(SceneObject canvas)
    {
        var window = canvas.HiddenWindow("LOCKED", 620, 440);
        var (defender, tournament) = Face(Cars.Defender, "WIN THE TOURNAMENT");
        var (predator, level) = Face(Cars.Predator, CarSelectNewView.LockText(Cars.Predator)!);
        // The two objects come first and then their two labels, in the same order of cars.
        // Arguments of the same type could be swapped without a compile error, and the wrong goal
        // would show.
        return new(window.Root, defender, predator, tournament, level);

        (SceneObject, Label) Face(int car, string goal)
        {
            // Both faces are placed in the same window body and neither is hidden here, so the
            // window's user has to show the one for the car in question.
            var face = window.Body.Group(Cars.Title(car));
            face.Picture($"car_icon_{car}", 280, 190).At(0, 66).Owner.Icon("lock", 80).At(120, -50);
            face.Caption(goal, 30, 540).At(0, -76);
            return (face, face.Value("", 52, 300, paint: Ink.Gold).At(0, -142));
        }
    }

    private static void AddOffer(SceneObject card, CarSelectView view)
    {
        card.Caption("MEGA PACK", 28, 214, paint: Ink.Gold).At(0, 290);
        card.Picture($"car_icon_{Cars.Alien}", 200, 136).At(0, 190);
        card.Picture($"car_icon_{Cars.Dragon}", 200, 136).At(0, 44);
        card.Picture("pack_coins_4", 170, 136).At(0, -110);
        // The empty caption is the label that Price refers to below, and the name identifies the
        // button while it has no text.
        var buy = card.Button("", icon: "shop", width: 200).Named("MEGA PACK").At(0, -278);
        // The component sits on the view's object and not on the card, which it only holds as
        // discond, so it does not depend on the card being active.
        view.Owner.Add(new DiscondForCarSellect
        {
            discond = card,
            Goldcount = card.Value("", 36, 190, paint: Ink.Gold).At(0, -202),
            Price = buy.Owner.FindBelow<Label>()!,
            Buy = buy,
            CSV = view,
        });
    }
}
