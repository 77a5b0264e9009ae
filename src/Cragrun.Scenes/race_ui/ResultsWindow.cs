/*
 * Builds the window that closes a race and hands its parts to a NewResultsController. The left
 * half holds either the two awards or the challenge card, laid out over the same area, and the
 * right half holds the tally. The animated parts carry their own clips and switches, so the
 * controller has only to set a flag or activate an object to start them. The tally rows and the
 * total are public, with a short form for callers that have no use for the caption.
 */
namespace Cragrun.Scenes;

/// <summary>The results: the cup and the star in their wreaths on the left, and the coins counted on the right.</summary>
internal static class ResultsWindow
{
    /// <summary>
    /// Times the whole landing of a prize: the wreath and the starburst start at half of it, 0.225
    /// seconds, and the twinkle at its end.
    /// </summary>
    private const float LandingSeconds = 0.45f;
    private const float ResultsVeil = 0.9f;

    // Short hops that land back on the coin of the total, not loose coins that fall across the window or over the figure.
    private static readonly ParticleStyle TotalSpray = Flourishes.CoinSpray with { Life = (0.3f, 0.45f), Direction = (75, 105), Speed = (200, 320) };

    public static NewResultsController Build(SceneObject root, interfacesLocalizator words)
    {
        var window = new SkinWindow(root.Sheet("Window").Inactive(), "", 980, 550);
        // The race stays faintly in sight, but its pick-ups no longer float sharp beside the window.
        window.Veil.Color = Ink.Veil.WithAlpha(ResultsVeil);
        var body = window.Body.At(0, RaceWindows.Drop).With(new GivesWayToWindows(window.Root));
        Celebration(window);

        // Takes the place of both awards: 468 wide at -218, it covers -452 to 16, just as the
        // wells of 226 at -339 and -97 do together. A new width or place for one needs the same
        // for the other.
        var challenge = body.Card(468, 300, gold: true).At(-218, 14).Inactive();
        challenge.Add(new ChallengeGoal(challenge.Value("", 26, 420).At(0, 116)));
        // The coins, fuel and spin icons are added to this group further down, all at its centre,
        // so they overlap and each is handed over by itself.
        var reward = ChallengeReward(challenge);
        var tally = body.Well(410, 300).At(248, 14);
        var footer = window.Footer();
        var (forFuel, forVideo) = RaceWindows.RestartButtons(footer, words);
        var (video, videoBonus) = VideoButton(footer);
        var collected = TallyRow(tally.Group("Collected").At(0, 100), "coins", words.Collected, out var collectedTitle);
        var killed = TallyRow(tally.Group("Killed").At(0, 28), "skull", words.Kills, out var killedTitle);
        var total = Total(tally.Card(386, 116, gold: true).At(0, -80), words.Total, out var totalTitle);
        // The controller belongs to the outer sheet, since the window starts inactive. The two
        // next buttons below differ only in the field they fill, one for a usual race and one for
        // a challenge.
        return root.Add(new NewResultsController
        {
            Localizator = words,
            ResultWindow = window.Root,
            Anim = window.Animator,
            Caption = window.Title,
            Levels = body.Value("", 30, 600).At(0, 200),
            Cup = Award(body.Well(226, 300).At(-339, 14), "cup"),
            Star = Award(body.Well(226, 300).At(-97, 14), "star"),
            Chalendg = challenge,
            TextCHALENDG = challenge.Value("", 60, 400, paint: Ink.Gold).At(0, -90),
            coin = reward.Icon("coins", 140).Owner,
            fuel = reward.Icon("fuel", 140).Owner,
            spin = reward.Icon("spin", 140).Owner,
            Collected = collectedTitle,
            Killed = killedTitle,
            Total = totalTitle,
            CollectedCount = collected,
            KilledCound = killed,
            totalCount = total,
            ResultRestart = forFuel,
            ResultRestartADS = forVideo,
            ResultVideoAd = video,
            VideoAdBack = video.Face(),
            ResultVideoTextReward = [videoBonus],
            ResultResume = footer.Button(words.Next, icon: "play", width: 260).AsMain(),
            ResultResumeChallengs = footer.Button(words.Next, icon: "play", width: 260).AsMain(),
        });
    }

    /// <summary>Rays and confetti for a victory. What lasts stays behind the window, clear of the figures.</summary>
    private static void Celebration(SkinWindow window)
    {
        var rays = window.Root.Picture("rays", 1700, 1700).Tinted(Ink.Amber.WithAlpha(0.4f)).Owner.Spinning(period: 40);
        // Starts with 90 pieces and goes on with 26 a second; the infinite duration means that it
        // ends only when the object is switched off.
        var confetti = window.Root.Particles(Flourishes.Confetti with { Rate = 26, Duration = float.PositiveInfinity, Burst = 90 })
            .Anchored(Anchor.Top, 0, 20).Owner;
        rays.Add(new GivesWayToWindows(window.Root));
        confetti.Add(new GivesWayToWindows(window.Root));
        // Rays and confetti joined the window after its body, so they would cover it; this brings
        // the body back over them.
        window.Body.BringToFront();
        var popper = window.Title.Owner.Parent!.Particles(Flourishes.Popper).Owner;
        var swell = new Clip("Victory", 0.6f).Scale(rays, 0, 1).Scale(window.Title.Owner.Parent!, 1, 1.2f, Ease.Overshoot);
        // The callback sets all three objects to the flag's value, so a race that is not won turns
        // them off as well as leaving the title unswollen.
        window.Animator.Switch(NewResultsController.IsWon, swell, isWon => rays.Active = confetti.Active = popper.Active = isWon);
    }

    private static Award Award(SceneObject well, string prize)
    {
        // The gold card has the size of the well and lies over it, so fading it in makes the whole
        // well seem to light up. It must come before the stand, or it would cover the prize.
        var lit = well.Card(226, 300, gold: true);
        var stand = well.Group("Stand").At(0, 58);
        var shine = stand.Shine(230);
        var outline = stand.Picture("hud_wreath_bare", 200, 172).Owner;
        outline.Icon($"{prize}_empty", 112);
        // The outline and the prize share one spot, and isAlike: false makes them opposites: the
        // empty outline shows while the prize is hidden.
        var won = Prize(stand, prize).With(new Companion(outline, isAlike: false));
        var burst = stand.Particles(Flourishes.CoinSpray with { Burst = 16, Speed = (380, 680) }).Owner;

        var bonus = well.Counter("coin", 150);
        var badge = bonus.Owner.Parent!.At(6, -54);
        // Two separate flags: one keeps the award lit, the other plays a single jump and sets off
        // the burst of coins.
        var row = well.Animator()
            .Switch(Skin.IsOn, new Clip("Shine", 0.4f).Scale(shine, 0, 1).Fade(lit, 0, 1))
            .Switch("is_FIRST", new Clip("Jump", 0.4f).Scale(stand, 1, 1.15f, Ease.ThereAndBack), isFirst => burst.Active = isFirst);
        // The badge has an animator of its own, so the bonus can appear at another moment than the
        // award. The same IsOn flag is therefore set once on each animator.
        badge.Animator().Switch(Skin.IsOn, new Clip("Badge", 0.35f).Fade(badge, 0, 1).Scale(badge, 0.2f, 1, Ease.Overshoot));
        var goal = well.Value("", 22, 190, 58).At(0, -108);
        goal.Balanced = true;
        return new Award(won, goal, row, badge.Get<Animator>(), bonus);
    }

    /// <summary>A prize that is stamped into its place when it is shown, and twinkles from then on.</summary>
    private static SceneObject Prize(SceneObject stand, string prize)
    {
        var won = stand.Group("Prize").Inactive();
        var wreath = won.Picture("hud_wreath_won", 200, 172).Owner;
        var icon = won.Icon(prize, 128).Owner;
        won.Particles(Flourishes.Starburst with { Delay = LandingSeconds / 2 });
        won.Particles(Flourishes.Twinkle with { Delay = LandingSeconds });
        // Activating the group plays Land, which then passes to the endless Sway. Land leaves the
        // icon turned to -4, where Sway begins, so there is no jerk between them; change both
        // angles together.
        return won.Animator()
            .State(new Clip("Sway", 2.4f) { Loops = true }.Turn(icon, -4, 4, Ease.ThereAndBack))
            .Entry(new Clip("Land", LandingSeconds) { Next = "Sway" }
                .Scale(icon, 3, 1, Ease.Overshoot).Turn(icon, 40, -4).Fade(icon, 0, 1)
                .During(LandingSeconds / 2, LandingSeconds).Fade(wreath, 0, 1))
            .Owner;
    }

    private static SceneObject ChallengeReward(SceneObject card)
    {
        var waiting = card.Icon("calendar", 140).At(0, 30).Owner;
        // The calendar stays outside this group, because it has to show while the reward is
        // hidden. The starburst waits 0.4 seconds, a little longer than the 0.3 after which the
        // reward pops in.
        var reward = card.Group("Reward").At(0, 30).PoppingIn(delay: 0.3f).Inactive();
        reward.Shine(300);
        reward.Particles(Flourishes.Starburst with { Delay = 0.4f });
        reward.Icon("check", 64).At(100, -44);
        return reward.With(new Companion(waiting, isAlike: false));
    }

    public static Label TallyRow(SceneObject row, string icon, string title) => TallyRow(row, icon, title, out _);

    public static Label TallyRow(SceneObject row, string icon, string title, out Label caption)
    {
        row.Icon(icon).At(-158, 0);
        caption = row.Caption(title, 26, 180, 64).Aligned(TextAlign.Left).At(-28, 0);
        // The caption covers -118 to 62 and the figure 68 to 180. Aligned to the right, the figure
        // keeps its last digit in place as it grows longer.
        return row.Value("0", 34, 112, paint: Ink.Gold).Aligned(TextAlign.Right).At(124, 0).Bouncing();
    }

    public static Label Total(SceneObject card, string title) => Total(card, title, out _);

    public static Label Total(SceneObject card, string title, out Label caption)
    {
        caption = card.Caption(title, 30, 116).Aligned(TextAlign.Left).At(-112, 2);
        var spray = card.Icon("coin", 66).At(140, 2).Owner.Particles(TotalSpray);
        // The figure jumps from its right edge, so that it swells away from the coin and the coins that hop on it.
        var total = card.Value("0", 52, 146, paint: Ink.Gold).Aligned(TextAlign.Right).At(98, 2).Bouncing();
        // With the pivot at the right edge, the 98 above marks where the figure ends: it covers
        // -48 to 98, and the coin 107 to 173. A pivot in the middle would push it over the coin.
        total.Owner.Box!.Pivot = new Vector2(1, 0.5f);
        // Each call from the watcher throws one coin, so the spray keeps pace with the count and
        // needs no timing of its own.
        total.Owner.Add(new FigureWatcher(total, () => spray.Emit(1)));
        return total;
    }

    private static (Button Button, Label Bonus) VideoButton(SceneObject footer)
    {
        // The click goes to a static member, so the button can be built before the controller
        // exists. Icons and bonus hang on the face and not on the button itself.
        var button = footer.BlankButton("VideoBonus", NewResultsController.VideoAdClicked, Tone.Purple, 280, 72);
        button.Face().Icon("video", 50).Anchored(Anchor.Left, 38);
        button.Face().Icon("coin", 44).Anchored(Anchor.Right, -36);
        button.Owner.With(new PushBtn()).Animator()
            .Switch(Skin.IsOn, new Clip("Beckon", 0.5f).Scale(button.Owner, 1, 1.1f, Ease.ThereAndBack));
        return (button, button.Face().Value("", 34, 150, paint: Ink.Gold));
    }
}
