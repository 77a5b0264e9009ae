/*
 * Builds the overlays of the services: tips, a toast, windows and the veil behind a loading
 * advert. Register gives the catalog a builder for each name, and the follow-us window takes its
 * own from FollowUsPane. A template's builder here gets a root object, makes it a canvas, lays out
 * the parts and adds the component that runs them, except for the toast. Parts come before the
 * component that holds them, and buttons that call its methods come after it.
 */
namespace Cragrun.Scenes;

/// <summary>The tips and small windows of the publisher services. Each is a canvas of its own, so it can open over any screen.</summary>
internal static class ServicePanes
{
    /// <summary>
    /// Length of the whole clip: 0.3 seconds to drop in and 0.3 to fade out leave 1.8 at rest.
    /// </summary>
    private const float TipSeconds = 2.4f;
    private const float TroubleSeconds = 6;
    private const int Stars = 5;
    private const float RatingWidth = 1160;
    private const float RatingAnswerWidth = 252;

    /// <summary>How far below the top of the screen tips and toasts come to rest.</summary>
    private const float TipDrop = 48;

    /// <summary>
    /// The names come from the components' own classes, so a builder is listed under the name its
    /// component declares. The loader is a scene and not a template: its builder gets no root and
    /// makes its own.
    /// </summary>
    public static void Register(Catalog catalog)
    {
        catalog.Template(DouYin.Template, BuildTips);
        catalog.Template(PelloraSdkToast.Template, BuildToast);
        catalog.Template(SaveTroubleTip.Template, BuildSaveTrouble);
        catalog.Template(PaymentCard.Template, BuildPayment);
        catalog.Template(NoVideoAvailable.Template, BuildNoVideo);
        catalog.Template(CloudGameSave.Template, BuildCloud);
        catalog.Template(RateUsDoubleWindow.Template, BuildRating);
        catalog.Template(SubscribeController.Template, FollowUsPane.Build);
        catalog.Scene(AdvertWrapper.LoaderScene, BuildLoader);
    }

    // A veil over everything while an advert is on its way.
    private static void BuildLoader()
    {
        var veil = new SceneObject("LoaderCanvas").AsCanvas(CanvasOrder.System).Sheet("Veil");
        veil.Add<PointerTarget>();
        veil.Icon("video", 124);
    }

    private static void BuildTips(SceneObject root)
    {
        root.AsCanvas(CanvasOrder.Tips);
        var share = new SkinWindow(root.Sheet("ShareUI").Inactive(), "SHARE", 560, 360).OpenWhenActive();
        share.Body.Icon("video", 120).At(0, 40);
        var record = root.Picture("icon_video", 72, 72).Anchored(Anchor.Left, 52).Inactive();
        var tip = root.Group("Tip").Anchored(Anchor.Top).Inactive();
        // The label is not handed to the component, as the save trouble's is, so the names set
        // here from DouYin's constants are the only link to it. Bubble returns the label, whose
        // parent is the bubble itself.
        var text = Bubble(tip, "info");
        (text.Owner.Parent!.Name, text.Owner.Name) = (DouYin.TipBg, DouYin.TipText);
        // The tip moves from 60 above its anchor to 48 below it in 0.3 seconds, rests, then fades
        // from 2.1 to 2.4.
        var tips = root.Add(new DouYin
        {
            Tip = tip.Animator().State(new Clip(DouYin.TipClip, TipSeconds)
                .During(0, 0.3f).Move(tip, new Vector2(0, 60), new Vector2(0, -TipDrop), Ease.Overshoot)
                .During(TipSeconds - 0.3f, TipSeconds).Fade(tip, 1, 0)),
            DouYinBtn = record,
            ShareUI = share.Root,
            type = (Art.Get("icon_video"), Art.Get("icon_pause")),
        });
        record.Owner.Add<Button>().OnClick(tips.StartLuPing);
        share.CloseButton(tips.CloseShare);
        share.Footer().Button("SHARE", tips.ShareRecord);
    }

    // Longer than a tip, as it asks the player to do something.
    private static void BuildSaveTrouble(SceneObject root)
    {
        root.AsCanvas(CanvasOrder.Tips);
        var tip = root.Group("Tip").Anchored(Anchor.Top).Inactive();
        root.Add(new SaveTroubleTip
        {
            Text = Bubble(tip, "warning"),
            Tip = tip.Animator().State(new Clip(SaveTroubleTip.Clip, TroubleSeconds)
                .During(0, 0.3f).Move(tip, new Vector2(0, 60), new Vector2(0, -TipDrop), Ease.Overshoot)
                .During(TroubleSeconds - 0.3f, TroubleSeconds).Fade(tip, 1, 0)),
        });
    }

    private static void BuildToast(SceneObject root)
    {
        // The toast component is added by whoever shows it, and finds these parts by name.
        root.AsCanvas(CanvasOrder.Tips).Sheet("Blocker").Add<PointerTarget>();
        // The canvas is not made inactive, so this group keeps it unseen and open to the pointer,
        // in spite of the blocker, until its values change.
        root.Add(new FadeGroup { Alpha = 0, BlocksPointer = false });
        var text = Bubble(root.Group("Toast").Anchored(Anchor.Top, 0, -TipDrop), "warning");
        (text.Owner.Name, text.Owner.Parent!.Name) = ("TxtContent", "Img");
    }

    // Wide and low, so that a message takes one line and the tip fits over the top bar, clear of the titles under it.
    private static Label Bubble(SceneObject parent, string icon)
    {
        // The text is 860 wide and sits 34 right of the centre, which leaves 104 at the bubble's
        // left for the icon and 36 at its right.
        var bubble = parent.Picture("panel_bubble", 1000, 80).Owner;
        bubble.Icon(icon, 56).Anchored(Anchor.Left, 50, 2);
        return bubble.Value("", 28, 860, 60, Ink.Dark).At(34, 2);
    }

    private static void BuildPayment(SceneObject root)
    {
        var window = new SkinWindow(root.AsCanvas(CanvasOrder.System), "OFFLINE STORE", 640, 440).OpenWhenActive();
        var order = window.Body.Well(560, 130).At(0, 86);
        order.Picture("pack_chest", 140, 112).At(-195, 0);
        // Made before the footer, whose buttons call its methods. Both labels start empty and are
        // the card's to fill.
        var card = root.Add(new PaymentCard
        {
            Product = order.Value("", 30, 370).At(76, 24),
            Price = order.Value("", 36, 370, paint: Ink.Gold).At(76, -24),
        });
        window.Body.Paragraph("The store is offline and nothing is charged. Confirm to take this for free.", 560, 84).At(0, -42);
        var footer = window.Footer();
        footer.Button("CANCEL", card.Cancel, Tone.Blue, width: 240).WithHotkey(Key.Escape).Owner.Add<PushBtn>();
        footer.Button("CONFIRM", card.Confirm, width: 240).AsMain().Owner.Add<PushBtn>();
    }

    private static void BuildNoVideo(SceneObject root)
    {
        var window = new SkinWindow(root.AsCanvas(CanvasOrder.Popups), "NO VIDEO", 600, 420);
        // The body is hidden at once and the parts below are added to it while hidden, so the
        // message appears only when the content is made active.
        var pane = root.Add(new NoVideoAvailable { anim = window.Animator, content = window.Body.Inactive() });
        window.Body.Icon("video", 124).At(0, 84).Owner.Icon("warning", 64).At(58, -32);
        window.Body.Paragraph("No video is available right now. Please try again later.", 500, 76).At(0, -34);
        window.CloseButton(pane.Close).Owner.Add<PushBtn>();
        window.Footer().Button("OK", pane.Close).AsMain().Owner.Add<PushBtn>();
    }

    private static void BuildCloud(SceneObject root)
    {
        // The window hangs on a hidden sheet and not on the root, so the root's component can be
        // active while the window is not.
        var window = new SkinWindow(root.AsCanvas(CanvasOrder.Popups).Sheet("Window").Inactive(), "CLOUD SAVE", 660, 450).OpenWhenActive();
        var copy = window.Body.Well(580, 140).At(0, 86);
        copy.Icon("cloud", 120).At(-190, 0);
        var figures = copy.Column(spacing: 14).At(80, 0);
        var (level, coins) = (figures.Counter("flag", 280), figures.Counter("coin", 280));
        window.Body.Paragraph("A saved game was found in the cloud. Replace your progress with it?", 560, 80).At(0, -46);
        var (yes, no) = window.Footer().Answers();
        no.WithHotkey(Key.Escape).Owner.Add<PushBtn>();
        // Neither answer has a click action here: the component gets the buttons themselves, so it
        // is added after them.
        root.Add(new CloudGameSave { goPanel1 = window.Root, txtLevel = level, txtCoins = coins, yes = yes, no = no });
    }

    private static void BuildRating(SceneObject root)
    {
        var window = new SkinWindow(root.AsCanvas(CanvasOrder.Popups), RateUs.r_title, RatingWidth, 430).OpenWhenActive();
        window.Body.Paragraph(RateUs.r_message, 700, 70).At(0, 118).Balanced = true;
        var row = window.Body.Well(600, 130).At(0, 6).Row(spacing: 12);
        // Numbers run from 1 and the list from 0, so Star5 is stars[4]. Five stars of 100 with
        // four gaps of 12 take 548 of the well's 600.
        var pane = root.Add(new RateUsDoubleWindow { stars = [.. Enumerable.Range(1, Stars).Select(number => Star(row, number))] });
        var footer = window.Footer();
        // Four answers of one width and one type size; the side way out, a mail to us, is as quiet as "later".
        pane.btnMail = footer.Button("CONTACT US", pane.SendEmail, Tone.Blue, width: RatingAnswerWidth);
        // Declining loses nothing, so it wears the safe blue, as "later" does.
        footer.Button(RateUs.r_no, pane.RateNo, Tone.Blue, width: RatingAnswerWidth);
        footer.Button(RateUs.r_later, pane.RateLater, Tone.Blue, width: RatingAnswerWidth).WithHotkey(Key.Escape);
        pane.btnRate = footer.Button(RateUs.r_rate, pane.RateYes, width: RatingAnswerWidth);
        pane.btnRate.Owner.Sheet("Art").Sheet("Trans").Add(new Image { SpriteName = "button_grey_up" });
        // Only labels that exist by now share the size, so this follows the last footer button.
        _ = new LabelSizes(footer.AllBelow<Label>());
        // Reaches the stars and the answers alike; a button added after this line would be left
        // out.
        root.AllBelow<Button>().ForEach(button => button.Owner.Add<PushBtn>());
    }

    private static RateUsPointers Star(SceneObject row, int number)
    {
        var button = row.BareButton($"Star{number}", click: null, 100, 100);
        button.Face().Icon("star_empty", 96);
        // The lit star is as large as the empty one, lies over it and starts hidden. The button
        // has no click action of its own, so the pointer component is given both.
        return button.Owner.Add(new RateUsPointers { button = button, lit = button.Face().Icon("star", 96).Owner.PoppingIn().Inactive() });
    }
}
