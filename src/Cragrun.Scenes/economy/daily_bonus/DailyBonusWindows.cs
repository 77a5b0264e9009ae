/*
 * Registers two templates for the daily bonus, one driven by DailyBonusCanvasModel and the other
 * by DailyBonusView, which share one layout. Each builder calls Build for the window and its view,
 * creates its own component around that view, then hands the component's collect and close methods
 * to Wire. Build must come first, since both later steps need the view and the cross it gives
 * back. Card makes the cells, which the view holds in day order.
 */
namespace Cragrun.Scenes;

/// <summary>The daily bonus: five calendar pages, whose piles of coins grow from day to day.</summary>
internal static class DailyBonusWindows
{
    private const float CardPitch = 206;
    private const float CardY = 66;

    public static void Register(Catalog catalog)
    {
        catalog.Template(DailyBonusCanvasModel.Template, root =>
        {
            var view = Build(root.AsCanvas(CanvasOrder.Popups), out var cross);
            var model = root.Add(new DailyBonusCanvasModel { canvas = root, view = view });
            // The combined delegate runs Close and then PushBtn.OnClick, for the veil as well as
            // the cross.
            Wire(view, cross, model.Collect, model.Close + (Action)PushBtn.OnClick);
        });
        catalog.Template(DailyBonusView.Template, root =>
        {
            // Here the view sits on an inactive child sheet, while the component that holds it as
            // Panel goes on the root.
            var view = Build(root.AsCanvas(CanvasOrder.Popups).Sheet("Window").Inactive(), out var cross);
            var older = root.Add(new DailyBonusView { Panel = view });
            Wire(view, cross, older.CollectDB, older.CloseDB);
        });
    }

    private static void Wire(DailyBonusCanvasView view, Button cross, Action collect, Action close)
    {
        view.buttonCollect.OnClick(collect);
        view.Background.OnClick(close);
        cross.OnClick(close);
    }

    private static DailyBonusCanvasView Build(SceneObject root, out Button cross)
    {
        var window = new SkinWindow(root, "DAILY BONUS", 1130, 540);
        window.Body.At(0, -34);
        cross = window.CloseButton();
        window.Body.Paragraph("Come back every day for a bigger bonus!", 980, 40).At(0, -106);
        var collect = window.Body.BlankButton("Collect", click: null, Tone.Green, 320, 76).At(0, -180).WithHotkey(Key.Enter);
        var prompt = collect.Face().Sheet("Prompt");
        prompt.Caption("COLLECT", 34, 280);
        prompt.KeyCap("ENTER").Anchored(Anchor.Bottom, 0, -10).Scaled(0.8f);

        // The timer is not on the face, which pales while the button waits.
        var timer = collect.Owner.Value("", 32, 190).At(24, 4);
        timer.Owner.Icon("clock", 50).Anchored(Anchor.Left, -20);
        return root.Add(new DailyBonusCanvasView
        {
            Days = [.. Enumerable.Range(1, DailyBonus.Days).Select(day => Card(window.Body, day))],
            buttonCollect = collect,
            collectButtonCollectText = prompt,
            collectButtonTimer = timer,
            Background = window.Veil.Owner.Get<PointerTarget>(),
            animationMove = window.Animator,
            currencyAmountColorUnactive = Color.Hex("#d5cdf7"),
            currencyAmountColorCollected = Color.Hex("#fff3c4"),
        });
    }

    private static DailyBonusCanvasView.DayCell Card(SceneObject body, int day)
    {
        // Day 3 is the centre: day 1 lands at (1 - 3) * 206 = -412 and day 5 at 412. Delays step
        // from 0.06 to 0.3, so the cards enter from left to right. The entrance belongs to the
        // outer group and the cheer scales the inner one, which keeps the two apart.
        var card = body.Group($"Day {day}").At((day - 3) * CardPitch, CardY).PoppingIn(delay: 0.06f * day).Group("Card");
        var (locked, today, collected) = (card.Picture("db_violet").Owner, card.Group("Today"), card.Picture("db_yellow").Owner);
        today.Picture("glow", 340, 440).Tinted(Ink.Lime).Owner.Pulsing();
        today.Picture("db_green").Owner.Shine(200);
        card.Picture($"pack_coins_{day}", 176, 141).At(0, 6);
        today.Particles(Flourishes.Twinkle);
        var caption = card.Value("", 28, 150).At(0, 101);
        var amount = card.Value("", 38, 156).At(0, -92);
        var tick = card.Picture("db_checkpoint_yellow").At(54, -34).Owner.PoppingIn();
        var stars = card.Particles(Flourishes.Starburst);
        // The burst waits for the cheer, whose cue at 0 starts it, instead of going off when the
        // card is enabled.
        stars.PlaysOnEnable = false;
        var cheer = new Clip("Cheer", 0.4f).Scale(card, 1, 1.16f, Ease.ThereAndBack).Cue(0, stars.Play);
        return new(locked, today, collected, caption, amount, tick, card.Animator().OnTrigger(DailyBonusCanvasView.is_COLLECTED, cheer));
    }
}
