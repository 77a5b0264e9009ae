/*
 * Registers five small map windows as catalog templates, each built on a SkinWindow when its
 * template is called for. The three happy ones share GoodNews, which frames a picture supplied by
 * the caller and closes through a CongratsView. The quit and restore windows instead hand their
 * buttons and animator to a controller of their own.
 */
namespace Cragrun.Scenes;

/// <summary>The map's small windows: good news, the result of a restore, and the question whether to quit.</summary>
internal static class MapPopUps
{
    public static void Register(Catalog catalog)
    {
        catalog.Template(LevelGalleryModel.TournamentTemplate, BuildTournament);
        catalog.Template(LevelGalleryModel.DefenderTemplate, BuildDefender);
        catalog.Template(LevelGalleryModel.AllOpenTemplate, BuildAllOpen);
        catalog.Template(NewQuitController.Template, BuildQuit);
        catalog.Template(NewRestoreWindow.Template, BuildRestore);
    }

    private static void BuildTournament(SceneObject root)
    {
        // The pictures name location 5 and car 4 by literal number, so a change in that numbering
        // has to be carried over here by hand. The returned button already hides the window, and
        // FORNEMEZIS receives it as well.
        var go = GoodNews(root, "TOURNAMENT", "NEMESIS is open! Race there in a borrowed DEFENDER, and beat the boss to keep it.", stage =>
        {
            stage.Picture("location_5", 320, 200).Owner.At(-70, 6).Turned(5);
            stage.Picture("car_icon_4", 250, 170).At(120, -24);
        }, "GO!");
        root.Add(new FORNEMEZIS { POEHALI = go, Parent = root });
    }

    private static void BuildDefender(SceneObject root) =>
        GoodNews(root, "NEW CAR!", "You won the tournament. DEFENDER is yours to keep!", stage => stage.Picture("car_icon_4", 320, 218));

    private static void BuildAllOpen(SceneObject root) =>
        GoodNews(root, "CONGRATULATIONS!", "Every location and every level is open.", stage => LocationPanes.Postcards(stage).Scaled(1.25f));

    /// <returns>The main button, which closes the window.</returns>
    private static Button GoodNews(SceneObject root, string title, string text, Action<SceneObject> exhibit, string answer = "OK")
    {
        var window = new SkinWindow(root, title, 680, 560).OpenWhenActive();
        // The view is added before the buttons because both the corner button and the main one
        // call its hide method.
        var view = root.Add(new CongratsView { Anim = window.Animator });
        var stage = window.Body.Well(600, 260).At(0, 92);
        var light = stage.Group("Light", 588, 248);
        // The light is 720 across in a group of 588 by 248, so without clipping its rays would
        // spill out of the well.
        light.Box!.Clips = true;
        light.Shine(720);
        // The caller's picture goes into a group added after the light, so it is drawn in front,
        // and it pops in slightly after the window starts to open.
        exhibit(stage.Group("Prize").PoppingIn(delay: 0.15f));
        window.Body.Paragraph(text, 590, 100).At(0, -102);
        window.CloseButton(view.hide).Owner.Add<PushBtn>();
        var main = window.Footer().Button(answer, view.hide).AsMain();
        main.Owner.Add<PushBtn>();
        return main;
    }

    /// <summary>
    /// No click is attached here: the controller gets the buttons, and the veil's pointer target
    /// too, so that it can react to a press beside the window. Unlike the other windows in this
    /// class, this one gets a canvas of its own and does not open by itself on activation.
    /// </summary>
    private static void BuildQuit(SceneObject root)
    {
        var window = new SkinWindow(root.AsCanvas(CanvasOrder.Popups), "QUIT?", 600, 400);
        window.Body.Icon("exit", 116).At(0, 80);
        window.Body.Paragraph("Are you sure you want to quit the game?", 520, 70).At(0, -28);
        var (yes, no) = window.Footer().Answers(yesLoses: true);
        no.Owner.Add<PushBtn>();
        var close = window.CloseButton();
        close.Owner.Add<PushBtn>();
        root.Add(new NewQuitController
        {
            _animGlobal = window.Animator,
            _btnYes = yes,
            _btnNo = no,
            _btnClose = close,
            _btnTint = window.Veil.Owner.Get<PointerTarget>(),
        });
    }

    private static void BuildRestore(SceneObject root)
    {
        var window = new SkinWindow(root, "RESTORE PURCHASES", 760, 420).OpenWhenActive();
        var ok = window.Footer().Button("OK").AsMain();
        ok.Owner.Add<PushBtn>();
        // Both outcomes are built on the same two spots, and only the one without purchases starts
        // active. Whoever switches to the restored pair has to hide the first pair, or the texts
        // overlap.
        var pane = root.Add(new NewRestoreWindow
        {
            Global = window.Animator,
            Close = ok,
            CloseTint = window.Veil.Owner.Get<PointerTarget>(),
            NonPurchases = window.Body.Icon("info", 116).At(0, 84).Owner,
            RestoreLabel = window.Body.Paragraph("There are no purchases to restore.", 540, 76).At(0, -30).Owner,
            RestoredPurchases = window.Body.Picture("pack_chest", 170, 136).At(0, 84).Inactive().Owner,
            RestoredCompleteLabel = window.Body.Paragraph("Your purchases are back. The game will now restart.", 540, 76)
                .At(0, -30).Inactive().Owner,
        });
        // This button calls the pane directly, so it can be added only once the pane exists; the
        // OK button is passed to the pane as Close instead.
        window.CloseButton(pane.Closing).Owner.Add<PushBtn>();
    }
}
