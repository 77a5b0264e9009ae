namespace Cragrun.Scenes;

/// <summary>The fortune wheel's window: the wheel, the three ways to pay beside it, and the prize that springs from it.</summary>
internal static class FortunePane
{
    private const float PrizeSeconds = 2.3f;

    private static readonly Color Backdrop = Color.Hex("#241552");

    public static void Register(Catalog catalog) => catalog.Template(Fortune.Template, Build);

    private static void Build(SceneObject root)
    {
        // The wheel stands on the floor, so that a taller window leaves its room above it.
        // The wheel's sunburst hangs on a backdrop of its own, so that none of the map shows through around it.
        var frame = new PaneFrame(root, sheet =>
        {
            sheet.Sheet("Backdrop").With(new Image { Color = Backdrop });
            return sheet.Group("Stage", 1240, 630).Anchored(Anchor.Bottom, 0, ScreenArea.Layout.Y / 2 - TopBar.Height / 2);
        });
        var stand = frame.Body.Group("Stand").At(-236, -6);
        var fortune = FortuneWheel.Build(root, stand);
        var view = fortune.fortuneView = root.Add(new FortuneView { fortune = fortune, windowAnimator = frame.Animator });
        AddOffers(frame.Body.Panel(440, 570).At(384, -12), view);
        AddPrize(stand, view);
    }

    private static void AddOffers(SceneObject panel, FortuneView view)
    {
        panel.Ribbon("TRY YOUR LUCK!", 380, widest: 450).Owner.Parent!.Anchored(Anchor.Top, 0, -6);

        (view.btnFree, view.btnFreeStop) = Offer(panel, 152, "FREE SPIN", "gift", Tone.Green);
        (view.txtFreeText, view.txtFreeTimer) = CaptionAndTimer(view.btnFree.WithHotkey(Key.Enter), "SPIN");
        view.Freespins = view.btnFree.Owner.Parent!.Picture("badge", 46, 46).At(-94, -36).Owner.Value("", 24, 34);

        (view.btnVideo, view.btnVideoStop) = Offer(panel, -10, "VIDEO SPIN", "video", Tone.Purple);
        (view.txtVideoText, view.txtVideoTimer) = CaptionAndTimer(view.btnVideo, "WATCH");

        (view.btnBuy, view.btnBuyStop) = Offer(panel, -172, "BUY A SPIN", "ticket", Tone.Orange);
        view.btnBuy.Face().Icon("coin", 46).At(-52, 0);
        view.txtCoinsText = view.btnBuy.Face().Value("", 32, 110).At(26, 0);
    }

    private static (Button Button, SceneObject Cover) Offer(SceneObject panel, float y, string title, string icon, Tone tone)
    {
        var card = panel.Card(376, 152).At(0, y);
        card.Picture("glow", 160, 160).At(-122, 2).Tinted(Ink.Amber.WithAlpha(0.45f));
        card.Icon(icon, 104).At(-122, 2);
        // A title too long for its line takes two, in the room between the card's top and its button.
        card.Caption(title, 27, 224, 48, Ink.Gold).At(58, 44);
        var button = card.BlankButton(title, click: null, tone, 224, 74).At(58, -21);
        var cover = card.Group("Cover", 224, 74).At(58, -21).With(new PointerTarget());
        cover.Icon("lock", 36).Anchored(Anchor.TopRight, -8, -8);
        return (button, cover);
    }

    // The timer is not on the face, which pales while the button waits.
    private static (Label Caption, Label Timer) CaptionAndTimer(Button button, string caption) =>
        (button.Face().Caption(caption, 32, 190), button.Owner.Value("", 30, 190).At(0, 4));

    private static void AddPrize(SceneObject stand, FortuneView view)
    {
        ParticleEmitter[] cheer =
        [
            stand.Particles(Flourishes.Starburst with { Speed = (700, 1200) }),
            stand.Particles(Flourishes.Popper with { Burst = 170, Life = (1.4f, 2.2f), Speed = (500, 1700) }),
        ];
        var prize = stand.Group("Prize").At(0, -40).With(new FadeGroup { Alpha = 0 });
        prize.Shine(900);
        prize.Picture("fortune_rosette").Owner.Spinning(period: 24);
        view.PrizePicture = prize.Picture("icon_coin", 190, 150).At(0, 46);
        view.PrizePicture.Owner.Pulsing(swell: 1.08f, period: 0.6f);
        view.PrizeAmount = prize.Value("", 66, 240, paint: Ink.Gold).At(0, -62);
        view.PrizeName = prize.Ribbon("COINS", 400, widest: 520);
        view.PrizeName.Owner.Parent!.At(0, -150);

        var show = new Clip(FortuneView.PrizeState, PrizeSeconds)
            .During(0.35f, 0.7f).Scale(prize, 0.1f, 1, Ease.Overshoot).Turn(prize, 25, 0, Ease.Overshoot).Fade(prize, 0, 1)
            .During(PrizeSeconds - 0.2f, PrizeSeconds).Scale(prize, 1, 0.3f, Ease.In).Fade(prize, 1, 0, Ease.In);
        foreach (var emitter in cheer)
        {
            emitter.PlaysOnEnable = false;
            show.Cue(0.4f, emitter.Play);
        }

        view.winAnimator = prize.Animator().State(show);
    }
}
