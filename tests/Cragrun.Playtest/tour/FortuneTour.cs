/*
 * Pictures the fortune wheel through a free, a video and a bought spin, then the daily bonus
 * before and after it is collected. The wheel's three spins share one game, so each must be paid
 * out before the next step.
 */
namespace Cragrun.Playtest;

/// <summary>The fortune wheel and the daily bonus.</summary>
internal sealed class FortuneTour : ITour
{
    public void Walk(Tourist tourist)
    {
        WalkWheel(tourist);
        WalkBonus(tourist);
    }

    private static void WalkWheel(Tourist tourist)
    {
        using var game = tourist.VisitMap(() => Saves.Coins(1240));
        tourist.Snap(game.Click("Fortune").Wait(0.6), "fortune_ready");
        tourist.Snap(game.Click("FREE SPIN").Wait(1.5), "fortune_spinning");
        tourist.Snap(game.WaitForPrize().Wait(1.2), "fortune_prize");
        game.WaitForPayout().Click("VIDEO SPIN").WaitUntil(() => game.Wheel.isSpinning);
        // Sets the sector only once the wheel is spinning, so that the picture shows a chosen
        // prize and not a random one.
        OwedSpins.Sector = 7;
        tourist.Snap(game.WaitForPrize().Wait(1.2), "fortune_discount");
        game.WaitForPayout().Press(Key.Escape).Wait(0.6);
        // Changed in the running game after the wheel is closed, so the wheel opened next is the
        // one that offers BUY A SPIN.
        Saves.Current.game.isInfinite = true;
        game.Click("Fortune").Click("BUY A SPIN");
        OwedSpins.Sector = 8;
        tourist.Snap(game.WaitForPrize().Wait(1.2), "fortune_jackpot");
        tourist.Snap(game.Wait(1.45), "fortune_waiting");
    }

    private static void WalkBonus(Tourist tourist)
    {
        using var game = tourist.VisitMap(() => Saves.BonusDue(day: 3));
        tourist.Snap(game.Wait(1), "bonus_due");
        tourist.Snap(game.Click("COLLECT").Wait(0.4), "bonus_collected");
    }
}
