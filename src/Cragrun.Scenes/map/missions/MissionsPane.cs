/*
 * Lays out the missions window as an inactive sheet in the hub's panes and connects it to the
 * map's view. AddTo creates the NewMissionController first and stores it in the view, because
 * AddDay and AddWeek then write their widgets straight into its fields. AddDay makes one row for
 * each grade, and Row gathers a card's widgets into a NewMissionItem that also refers back to the
 * controller. Reward and Gauge are small layout helpers, and Gauge serves both the daily rows and
 * the weekly prize. Progress, rewards and timers are left blank here for the controller and the
 * items to write.
 */
namespace Cragrun.Scenes;

/// <summary>The map's missions window: the day's three rows on the left, the week's prize on the right.</summary>
internal static class MissionsPane
{
    /// <summary>
    /// The row number indexes Grades and GradePaints alike, and the length of Grades sets how many
    /// rows are made. A grade added without a paint at the same position would make Row throw.
    /// </summary>
    private static readonly string[] Grades = ["EASY", "MEDIUM", "HARD"];
    private static readonly TextPaint[] GradePaints = [Ink.Green, Ink.Gold, Ink.Red];

    public static void AddTo(HubLayout hub)
    {
        var root = hub.Panes.Sheet("pane_missions").Inactive();
        var frame = new PaneFrame(root, 1240, 616);
        var window = root.Add(new NewMissionController { _mapUI = hub.View, _animGlobal = frame.Animator });
        hub.View._newMissionController = window;
        AddDay(frame.Body.Well(860, 560).At(-162, 0), window);
        AddWeek(frame.Body.Card(316, 560, gold: true).At(434, 0), window);
    }

    /// <summary>An icon for each kind of goal on one spot, in the order of the kinds.</summary>
    /// <summary>An icon for each kind of goal: coins, flips, then wins and kills, or kills and wins.</summary>
    public static List<SceneObject> GoalIcons(SceneObject spot, float size, bool killsBeforeWins = false) =>
        [.. (killsBeforeWins ? ["coins", "flip", "skull", "cup"] : (string[])["coins", "flip", "cup", "skull"]).Select(icon => spot.Icon(icon, size).Owner)];

    private static void AddDay(SceneObject well, NewMissionController window)
    {
        well.Caption("DAILY MISSIONS", 32, 340, paint: Ink.Gold).Aligned(TextAlign.Left).At(-238, 238);
        window._txtDailyTimer = well.Group("Timer").At(40, 238).Counter("clock", 200);

        // The button keeps its right edge, and grows towards the timer for a long caption.
        var refresh = well.Button("NEW MISSIONS", tone: Tone.Purple, icon: "video", width: 232, height: 58, widest: 264);
        // With the right edge held at 416, the usual width of 232 puts the left edge at 184, and
        // the widest, 264, puts it at 152.
        refresh.Owner.Box!.Pivot = Anchor.Right;
        window._btnRefreshDailyMissions = refresh.At(416, 236);
        var rows = well.Column(spacing: 6).At(0, -36);
        // Three cards of 152 and two gaps of 6 take 468 of the well's 560, which leaves the rest
        // to the heading line. The items join Days in the same order as their IntNumberMission.
        for (var row = 0; row < Grades.Length; row++) window.Days.Add(Row(rows.Card(836, 152), window, row));
    }

    private static NewMissionItem Row(SceneObject card, NewMissionController window, int row)
    {
        // Locations count from 1 but the list counts from 0, so the postcard of location 3 is at
        // index 2. The postcards lie on top of one another and none is hidden here; the item
        // receives the list to choose from.
        var postcards = Enumerable.Range(1, Locations.Count).Select(location => Postcard(card, location)).ToList();
        card.Caption(Grades[row], 18, 290, paint: GradePaints[row]).Aligned(TextAlign.Left).At(23, 50);
        var (bar, have, need) = Gauge(card.Group("Progress").At(-8, -38), Ink.Lime, 350);
        // TAKE, RACE and the DONE mark occupy practically the same place on the card, so the item
        // has to show one of them at a time.
        var take = card.Button("TAKE", tone: Tone.Green, icon: "gift", width: 196, height: 66).At(306, -30);
        take.Face().Pulsing(1.06f);
        var done = card.Group("Done").At(306, -28).PoppingIn();
        done.Icon("check", 58).At(-62, 0);
        done.Caption("DONE", 30, 120, paint: Ink.Green).At(32, 0);
        return card.Add(new NewMissionItem
        {
            _missionController = window,
            IntNumberMission = row,
            _btnTake = take,
            _btnStart = card.Button("RACE", tone: Tone.Purple, icon: "video", width: 196, height: 66).At(306, -30),
            _listLocationBack = postcards,
            _listMissionType = GoalIcons(card.Group("Goal").At(-160, 28), 62),
            _listObjCompleate = [done],
            _txtCondition = card.Value("", 25, 310, 46).Aligned(TextAlign.Left).At(33, 16),
            _sldProgres = bar,
            _txtProgressHave = have,
            _txtProgressNeed = need,
            _txtRewardCount = Reward(card.Group("Coins").At(230, 38), "coin", 66),
            _txtRewardCrystalCount = Reward(card.Group("Crystals").At(342, 38), "crystal", 42),
        });
    }

    private static SceneObject Postcard(SceneObject card, int location)
    {
        var postcard = card.Picture($"location_{location}", 200, 125).At(-304, 0).Owner;
        postcard.Picture("panel_pill", 176, 32).At(0, -40).Owner.Caption(Locations.Title(location), 17, 150);
        return postcard;
    }

    private static Label Reward(SceneObject spot, string icon, float width)
    {
        spot.Icon(icon, 42);
        // Half the width is added so that the text's left edge stays at 24, just past the icon's
        // half of 21, whatever the width: 66 centers the label at 57, and 42 centers it at 45.
        return spot.Value("", 24, width, paint: Ink.Gold).Aligned(TextAlign.Left).At(24 + width / 2, 0);
    }

    /// <summary>
    /// The two numbers meet at the slash. Each label is 90 wide and centered 55 from the middle, so
    /// its inner edge is at 10, which is also half the slash's width of 20. Aligning them inwards
    /// keeps short and long numbers close to the slash.
    /// </summary>
    private static (Image Bar, Label Have, Label Need) Gauge(SceneObject spot, Color color, float width)
    {
        var bar = spot.Bar(color, width, 36);
        spot.Value("/", 22, 20);
        return (bar, spot.Value("", 22, 90).Aligned(TextAlign.Right).At(-55, 0), spot.Value("", 22, 90).Aligned(TextAlign.Left).At(55, 0));
    }

    private static void AddWeek(SceneObject card, NewMissionController window)
    {
        card.Caption("WEEKLY PRIZE", 32, 292, paint: Ink.Gold).At(0, 238);
        window._txtWeeklyTimer = card.Group("Timer").At(4, 184).Counter("clock", 210);
        card.Shine(290).At(0, 40);
        // The image is added without a sprite. The controller gets the car and the coins as two
        // ready sprites and can swap them on this one image.
        window._imgWeekly = card.Group("Prize", 264, 180).At(0, 42).Swaying(new Vector2(0, 8)).Add<Image>();
        (window._sprRhino, window._sprAfterRhino) = (Art.Get($"car_icon_{Cars.Defender}"), Art.Get("pack_coins_5"));
        // The caption's own frame, which holds the coins that replace the car once it is owned.
        window._txtWeeklyWin = card.Group("Win").At(0, -76).Value("", 34, 270);

        var gauge = card.Group("Crystals").At(14, -136);
        (window._sldWeeklyProgress, window._txtHaveCrystal, window._txtNeedCrystal) = Gauge(gauge, Ink.Sky, 244);
        window._txtHaveCrystal.Bouncing();
        gauge.Icon("crystal", 62).At(-122, 2);

        // The button covers the hint.
        card.Caption("Finish daily missions to collect crystals.", 19, 236, 54).At(0, -212);
        // It is added after the hint so that it lies over it; the hint can be read only while the
        // button is hidden.
        window._btnTakeWeeklyMission = card.Button("TAKE PRIZE", icon: "gift", width: 276, height: 80).At(0, -216);
        window._btnTakeWeeklyMission.Face().Pulsing(1.05f);
    }
}
