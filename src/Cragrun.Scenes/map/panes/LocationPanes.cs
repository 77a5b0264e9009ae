/*
 * Builds two catalog templates for the map: a grid of location cards, and a window that offers one
 * location or all of them for a video. BuildPicker calls Card for each island, and Card returns
 * the view record through which NewLocationController reaches the widgets. Card draws the open and
 * the closed look together and leaves the choice between them to that controller. BuildOffer hands
 * its buttons and blank labels to NewBuyLevels in the same way. Postcards is a shared drawing
 * helper, used here and by other windows that celebrate or sell the whole set.
 */
namespace Cragrun.Scenes;

/// <summary>The location picker, and the offer to open locations for videos.</summary>
internal static class LocationPanes
{
    // A card fills a third of the pane, so the usual swell would all but meet the frame and tip its name off the row.
    private const float CardHoverScale = 1.02f;

    public static void Register(Catalog catalog)
    {
        catalog.Template(NewLocationController.Template, BuildPicker);
        catalog.Template(NewBuyLevels.Template, BuildOffer);
    }

    /// <summary>The postcards of all locations, spread like a hand of cards.</summary>
    public static SceneObject Postcards(SceneObject parent)
    {
        var hand = parent.Group("Postcards");
        foreach (var (index, island) in Island.All.Index().Reverse())
        {
            // Index numbers the islands before Reverse, so positions follow the islands' order
            // while drawing runs backwards, and the first island ends up on top. The offset is
            // measured from the middle of the hand: with five cards it runs from -2 to 2.
            var side = index - (Locations.Count - 1) / 2f;
            // The square lowers the outer cards and the opposite sign tilts them outwards. An
            // offset of -2 gives x -56, y 2 and a turn of 16, while the middle card stays upright
            // at x 0, y 14.
            hand.Picture($"location_{island.Location}", 184, 115).Owner.At(side * 28, 14 - side * side * 3).Turned(-side * 8);
        }

        return hand;
    }

    private static void BuildPicker(SceneObject root)
    {
        var frame = new PaneFrame(root, 1180, 616);
        var grid = frame.Body.Grid(columns: 3, spacing: 14);
        // The grid is filled in the order of Island.All, but the list below is sorted by location
        // number, so a card's place on the screen need not match its index in LocationsView. Two
        // islands with the same location would make ToDictionary throw.
        var cards = Island.All.ToDictionary(island => island.Location, island => Card(grid, island.Location));
        root.Add(new NewLocationController
        {
            Global = frame.Animator,
            LocationsView = [.. cards.OrderBy(card => card.Key).Select(card => card.Value)],
        });
    }

    public static NewLocationController.LocationView Card(SceneObject grid, int location)
    {
        var button = grid.BareButton($"Location {location}", click: null, 364, 272);
        button.Owner.Get<ButtonLook>().HoverScale = CardHoverScale;
        var card = button.Face().Card(364, 272);
        var postcard = card.Picture($"location_{location}", 328, 205).At(0, 23).Owner;
        // The closed look is a darkened copy laid over the same postcard, with the lock as its
        // child, so hiding the shade clears both. The name is added afterwards and stays readable
        // above the shade.
        var shade = postcard.Picture($"location_{location}", 328, 205).Tinted(Color.Hex("#554c78")).Owner;
        shade.Icon("lock", 96).At(0, 14);
        var name = postcard.Picture("panel_pill", 270, 46).At(0, -72).Owner.Value("", 27, 236, paint: Ink.Gold);
        var figures = card.Group("Figures").At(0, -102);
        // The figures and the word CLOSED share one line of the card, which is why they go into
        // opposite lists, _objsOpen and _objsClose.
        var closed = card.Caption("CLOSED", 24, 300, paint: Ink.Soft).At(0, -102).Owner;
        return new NewLocationController.LocationView
        {
            _btn = button,
            _objsOpen = [figures],
            _objsClose = [shade, closed],
            _objClose = Notice(postcard, location),
            _txtLocationName = name,
            _txtCupText = Figure(figures, "cup", -142),
            _txtStarstext = Figure(figures, "star", -24),
            _txtProgressText = figures.Value("", 26, 84, paint: Ink.Green).At(122, 0),
        };
    }

    private static Label Figure(SceneObject row, string icon, float x)
    {
        row.Icon(icon, 38).At(x, 0);
        return row.Value("", 22, 72).Aligned(TextAlign.Left).At(x + 58, 0);
    }

    private static SceneObject Notice(SceneObject postcard, int location)
    {
        // NEMESIS is tied to a gate level in POMPEI, and the other locations to the boss level of
        // the place before them in the shown order. A shown order of 3 gives 2, and a shown order
        // of 1 gives 0, which Max raises to 1. The label is worked out once, when the card is
        // built.
        var gate = location == Locations.Nemesis
            ? Utilities.ShownLevelLabel(Locations.Pompei, GalleryCanvasView.TournamentGate)
            : Utilities.ShownLevelLabel(Math.Max(1, Locations.ShownOrder(location) - 1), Locations.BossLevel);
        var notice = postcard.Picture("panel_bubble", 290, 124).At(0, 22).Owner.PoppingIn().Inactive();
        notice.Caption("OPENS AFTER LEVEL", 22, 264, paint: Ink.Dark).At(0, 30);
        notice.Value(gate, 48, 120, paint: Ink.Gold).At(0, -16);
        return notice;
    }

    private static void BuildOffer(SceneObject root)
    {
        var window = new SkinWindow(root, "LEVEL LOCKED", 820, 540);
        window.Body.Paragraph("Race your way here, or watch a video to open it now.", 720, 64).At(0, 186);
        var one = window.Body.Card(364, 380).At(-192, -46);
        var all = window.Body.Card(364, 380, gold: true).At(192, -46);
        all.Caption("ALL LOCATIONS", 30, 320, paint: Ink.Gold).At(0, 150);
        Postcards(all).At(0, 18);
        // The caption is empty because NewBuyLevels writes the price into it; FindBelow fetches
        // that label further down. Named gives the button a fixed name that does not depend on the
        // caption.
        var buyAll = all.Button("", tone: Tone.Purple, icon: "video", width: 300).Named("ALL LOCATIONS").At(0, -134);
        var buyOne = one.Button(NewBuyLevels.FreeKey, tone: Tone.Purple, icon: "video", width: 300).Named("ONE LOCATION").At(0, -134);
        buyOne.Owner.Add<PushBtn>();
        var close = window.CloseButton();
        close.Owner.Add<PushBtn>();
        root.Add(new NewBuyLevels
        {
            _animGlobal = window.Animator,
            _txtPriceAll = buyAll.Owner.FindBelow<Label>()!,
            _btnByuLocation = buyOne,
            _btnByuAllLocation = buyAll,
            _btnClose = close,
            _txtCodeLocation = one.Value("", 20, 150, paint: Ink.Soft).Aligned(TextAlign.Right).At(-78, -90),
            _txtPriceLocation = one.Value("", 20, 150, paint: Ink.Soft).Aligned(TextAlign.Left).At(78, -90),
            _txtCodeAll = all.Value("", 20, 300, paint: Ink.Soft).At(0, -90),
            LocationName = one.Value("", 30, 320, paint: Ink.Gold).At(0, 150),
            LocationPicture = one.Group("Postcard", 304, 190).At(0, 30).Add<Image>(),
        });
    }
}
