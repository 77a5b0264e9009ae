/*
 * Draws the daily bonus cards but decides nothing about them: the state of each day, whether the
 * bonus can be collected and the countdown text are read from DailyBonus. Show writes captions and
 * amounts once, then calls Refresh, which OnFrame repeats so that a change in DailyBonus appears
 * without another call. Paying is done by the owner, such as DailyBonusView, which calls Celebrate
 * afterwards for the effects alone. Days count from 1, and cards are looked up through Cell.
 */
using System.Globalization;

namespace Cragrun.Game;

/// <summary>The five days of the daily bonus and the button that collects it. They follow the calendar while they are shown.</summary>
public sealed class DailyBonusCanvasView : Component
{
    /// <summary>The trigger of a day's <see cref="DayCell.Cheer"/>.</summary>
    public const string is_COLLECTED = "is_COLLECTED";

    public Color currencyAmountColorUnactive = Color.White;
    public Color currencyAmountColorAvailable = Color.White;
    public Color currencyAmountColorCollected = Color.White;

    public enum State { locked, active, collected }

    public required IReadOnlyList<DayCell> Days { get; init; }

    public required Button buttonCollect { get; init; }

    public required SceneObject collectButtonCollectText { get; init; }

    public required Label collectButtonTimer { get; init; }

    /// <summary>The veil, which closes the window once that is fully shown.</summary>
    public required PointerTarget Background { get; init; }

    /// <summary>Opens and closes the window by <see cref="MapPane.is_ON"/>.</summary>
    public required Animator animationMove { get; init; }

    /// <summary>
    /// Needs at least as many amounts as there are cards, with amounts[0] for day 1; a shorter list
    /// throws after the opening has begun.
    /// </summary>
    public void Show(IReadOnlyList<int> amounts)
    {
        // The veil stays dead until the opening animation has run its length, so an early tap
        // cannot close a half-open window.
        Background.Interactable = false;
        animationMove.SetBool(MapPane.is_ON, true);
        AfterReal(animationMove.StateLength, () => Background.Interactable = true);
        for (var day = 1; day <= Days.Count; day++)
        {
            Cell(day).chekboxText.Text = "DAY *".Localize().Replace("*", $"{day}", StringComparison.Ordinal);
            SetCurrencyAmountValue(day, amounts[day - 1]);
        }

        Refresh();
    }

    /// <summary>
    /// Calls back only after the animation's length, because DailyBonusView switches the panel off
    /// in the callback and would otherwise cut the closing short.
    /// </summary>
    public void Hide(Action ended)
    {
        animationMove.SetBool(MapPane.is_ON, false);
        AfterReal(animationMove.StateLength, ended);
    }

    public void SetCurrencyAmountValue(int day, int amount) =>
        Cell(day).currencyAmountText.Text = PriceConfig.instance.dailyBonus.amountPrefix + amount.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Sets all three backgrounds on every call, so one is left showing whatever the card showed
    /// before.
    /// </summary>
    public void SetState(int day, State state)
    {
        var cell = Cell(day);
        cell.currencyBgImageLocked.Active = state == State.locked;
        cell.currencyBgImageActive.Active = state == State.active;
        cell.currencyBgImageCollected.Active = cell.collectedCheckbox.Active = state == State.collected;
        cell.currencyAmountText.Color = cell.chekboxText.Color = state switch
        {
            State.collected => currencyAmountColorCollected,
            State.active => currencyAmountColorAvailable,
            _ => currencyAmountColorUnactive,
        };
    }

    /// <summary>
    /// Caption and countdown exclude each other: the timer shows only while the button is dead.
    /// </summary>
    public void SetBtnCollectState(bool available)
    {
        buttonCollect.Interactable = collectButtonCollectText.Active = available;
        collectButtonTimer.Owner.Active = !available;
    }

    public void SetTimerText(string text) => collectButtonTimer.Text = text;

    /// <summary>Makes a day's card jump, and sends its coins to the counter.</summary>
    public void Celebrate(int day, Goods bonus)
    {
        if (bonus.Coins == 0) return;

        Cell(day).Cheer.SetTrigger(is_COLLECTED);
        Delivery.Show(bonus, Cell(day).Cheer.Owner);
    }

    protected override void OnFrame() => Refresh();

    private void Refresh()
    {
        for (var day = 1; day <= Days.Count; day++) SetState(day, DailyBonus.StateOf(day));
        SetBtnCollectState(DailyBonus.isAvailable);
        SetTimerText(DailyBonus.TimerText);
    }

    /// <summary>
    /// Day 1 is index 0. Day 0 becomes index -1, for which ElementAtOrDefault gives null, so it
    /// throws just like a day past the last card.
    /// </summary>
    private DayCell Cell(int day) =>
        Days.ElementAtOrDefault(day - 1) ?? throw new ArgumentOutOfRangeException(nameof(day), $"Day {day} not found");

    /// <summary>One day's card, with a background for each state.</summary>
    public sealed record DayCell(
        SceneObject currencyBgImageLocked,
        SceneObject currencyBgImageActive,
        SceneObject currencyBgImageCollected,
        Label chekboxText,
        Label currencyAmountText,
        SceneObject collectedCheckbox,
        Animator Cheer);
}
