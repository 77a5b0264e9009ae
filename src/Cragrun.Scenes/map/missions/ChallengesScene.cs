/*
 * Builds a full-screen list of five challenges, three daily, one weekly and one monthly, and
 * registers it with the catalog under a fixed name. Build makes the close button before the rows,
 * because Row hands that same button to each item. Row draws a card and gives its widgets to a
 * ChallengesItem; most of the texts start empty and are left for that item to fill. ButtonStates
 * and RowStates prepare the animations under names imported from ChallengesItem, so the names used
 * there and the clips built here have to stay in step.
 */
using static Cragrun.Game.ChallengesItem;

namespace Cragrun.Scenes;

/// <summary>The older challenges screen. It redraws the missions window's records, so nothing in the game leads to it.</summary>
public static class ChallengesScene
{
    public const string Name = "Challenges";

    private static readonly Color Faded = Color.Hex("#8f88ad");

    public static void Register(Catalog catalog) => catalog.Scene(Name, Build);

    private static void Build()
    {
        var canvas = new SceneObject("Canvas").AsCanvas(CanvasOrder.Screen);
        canvas.Backdrop("menu_backdrop");
        var panel = canvas.Panel(1120, 604).At(0, -44);
        panel.Ribbon("CHALLENGES", 440).Owner.Parent!.Anchored(Anchor.Top, 0, 2);
        var exit = panel.RoundButton("close", () => GameManager.instance.LoadMap(), Tone.Red, 64)
            .Anchored(Anchor.TopRight, -14, -14).WithHotkey(Key.Escape);
        // Five cards of 102 and four gaps of 4 take 526 of the panel's 604; a sixth card would
        // need 632 and overflow it.
        var rows = panel.Column(spacing: 4).At(0, -10);
        panel.Add(new ChallengesController
        {
            Day1 = Row(rows, exit, ChallengsType.Day, 0),
            Day2 = Row(rows, exit, ChallengsType.Day, 1),
            Day3 = Row(rows, exit, ChallengsType.Day, 2),
            Week1 = Row(rows, exit, ChallengsType.Week),
            Month1 = Row(rows, exit, ChallengsType.Month),
            ColorForVideo = Color.Hex("#c77dff"),
        });
        Templates.Spawn<MapUIView>(MapUIView.Template, canvas).Show2d();
    }

    /// <summary>
    /// The daily rows differ only by number, 0 to 2, while the week and the month leave it at 0, so
    /// a row is told apart by period and number together.
    /// </summary>
    private static ChallengesItem Row(SceneObject rows, Button exit, ChallengsType period, int number = 0)
    {
        var card = rows.Card(1040, 102, gold: period != ChallengsType.Day);
        var reward = card.Group("Reward").At(170, 0);
        var go = card.BareButton($"{period} {number}", click: null, 190, 68).At(404, 0);
        var start = Plate(go, "button_plain", period == ChallengsType.Day ? "video" : "flag", "RACE").Tinted(Ink.Lime);
        var bar = card.Group("Progress").At(-150, -24).Bar(Ink.Lime, 520, 24);
        var row = card.Add(new ChallengesItem
        {
            CT = period,
            numberMission = number,
            Go = go,
            GoBtnImage = start,
            Exit = exit,
            ChallengsTypes = card.Value("", 17, 520, paint: Ink.Gold).Aligned(TextAlign.Left).At(-150, 31),
            Opis = card.Value("", 25, 520).Aligned(TextAlign.Left).At(-150, 6),
            Fill = bar,
            Count = bar.Owner.Parent!.Value("", 18, 200),
            IcoMissions = MissionsPane.GoalIcons(card.Group("Goal").At(-464, 0), 72, killsBeforeWins: true),
            IcoReward = [reward.Icon("fuel").Owner, reward.Icon("coin").Owner, reward.Icon("spin").Owner],
            RewardColl = reward.Value("", 30, 96, paint: Ink.Gold).Aligned(TextAlign.Left).At(82, 0),
            ControllerBtn = ButtonStates(go, start.Owner),
            ControllerGlobal = RowStates(card, reward),
        });
        // The click is attached last, because the item that handles it needs the button to exist
        // first.
        go.OnClick(row.GoToLevel);
        return row;
    }

    private static Image Plate(Button button, string sprite, string icon, string caption)
    {
        var plate = button.Face().Picture(sprite, 190, 68);
        plate.Owner.Icon(icon, 44).At(-56, 4);
        plate.Owner.Caption(caption, 27, 108).At(24, 4);
        return plate;
    }

    private static Animator ButtonStates(Button go, SceneObject start)
    {
        // The position in this array is the index that Look takes: 0 for RACE, 1 for TAKE, 2 for
        // DONE. The three plates lie on one spot, so a clip has to show its own and hide the
        // others.
        SceneObject[] looks = [start, Plate(go, "button_orange_up", "gift", "TAKE").Owner, Plate(go, "panel_inset", "check", "DONE").Owner];
        return go.Owner.Animator()
            .State(Look(RunningState, 0, from: 1))
            .OnTrigger(reward_on, Look(reward_on, 1, from: 0.6f))
            .OnTrigger(completed_on, Look(completed_on, 2, from: 0))
            .State(Look(ButtonTakenState, 2, from: 1));

        // A look that starts from 1 just swaps the plate, while reward_on grows it from 0.6 and
        // completed_on from nothing.
        Clip Look(string name, int look, float from) =>
            new Clip(name, 0.3f).Track(_ => looks.ShowOnly(look)).Scale(looks[look], from, 1, Ease.Overshoot);
    }

    private static Animator RowStates(SceneObject card, SceneObject reward)
    {
        // Next chains the two clips: the reward swells to 1.5 and back, and then the card fades
        // and rests in the taken state.
        var back = card.Get<Image>();
        return card.Animator()
            .State(new Clip(RunningState, 0.1f).Tint(back, Color.White, Color.White))
            .OnTrigger(get_reward, new Clip(get_reward, 0.6f) { Next = RowTakenState }.Scale(reward, 1, 1.5f, Ease.ThereAndBack))
            .State(new Clip(RowTakenState, 0.4f).Tint(back, Color.White, Faded));
    }
}
