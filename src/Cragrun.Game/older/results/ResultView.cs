using System.Globalization;

namespace Cragrun.Game;

/// <summary>The older results tally: the cup, then the star, then the three rows together, each counted up in steps
/// rather than over a set time.</summary>
public sealed class ResultView : Component
{
    /// <summary>The clip with which the cup or the star lands.</summary>
    public const string LandingClip = "Landing";

    private const int Cup = 0;
    private const int Star = 1;
    private const float PrizeSeconds = 1;
    private const float StepSeconds = 0.01f;

    private static readonly Color Yellow = Color.Hex("#ffe45c");

    /// <summary>The cup and the star.</summary>
    public required Animator[] stars;

    public required SceneObject[] particles;

    /// <summary>The bonus under the cup and under the star.</summary>
    public required Label[] starsCoins;

    public required Label collectedCoins;
    public required Label headBounty;
    public required Label total;
    public int countSteps = 50;

    /// <summary>The view is hidden until the tally runs, so whoever shows it runs this routine.</summary>
    public IEnumerator<Wait> ShowResultView(
        bool first, bool missionWin, int firstPlaceCoins, int missionCoins, int collCoins, int enemiesCoins) =>
        ShowResultView(new RaceResult(first, missionWin, T_death: false, firstPlaceCoins, missionCoins, collCoins, enemiesCoins));

    /// <summary>Tallies a race as the results window scores it, in this view's order: the prizes first, the rows after.</summary>
    public IEnumerator<Wait> ShowResultView(RaceResult race)
    {
        yield return Wait.EndOfFrame;
        Owner.Active = true;
        yield return Wait.For(ShowPrize(Cup, race.T_first, race.T_firstPlaceCoins, totalBefore: 0));
        yield return Wait.For(ShowPrize(Star, race.T_missionWin, race.T_missionCoins, totalBefore: race.T_firstPlaceCoins));

        Begin(SetCoins(0, race.T_collCoins, collectedCoins, Color.White));
        Begin(SetCoins(0, race.T_enemiesCoins, headBounty, Color.White));
        Begin(SetCoins(race.Bonuses, race.T_total, total, Color.White));
    }

    public IEnumerator<Wait> SetStars(int star, int coins)
    {
        Audio.PlayAsync(NewResultsController.PrizeSound);
        stars[star].Owner.Active = particles[star].Active = true;
        Utilities.RunActor(LandingClip, isForward: true, callBack: null, stars[star]);
        Begin(SetCoins(0, coins, starsCoins[star], Yellow));
        yield return Wait.RealSeconds(PrizeSeconds);
    }

    public IEnumerator<Wait> SetCoins(int prev, int total, Label coinLabel, Color labelColor)
    {
        var step = Math.Max(1, total / countSteps);
        var sound = Audio.Play(NewResultsController.ScoringSound, volume: 1);
        coinLabel.Color = labelColor;
        for (var shown = prev; shown < total; shown += step)
        {
            coinLabel.Text = shown.ToString(CultureInfo.InvariantCulture);
            yield return Wait.RealSeconds(StepSeconds);
        }

        coinLabel.Text = total.ToString(CultureInfo.InvariantCulture);
        if (sound is not null) Audio.Stop(sound);
    }

    private IEnumerator<Wait> ShowPrize(int star, bool isWon, int coins, int totalBefore)
    {
        if (coins <= 0)
        {
            (stars[star].Owner.Active, starsCoins[star].Owner.Active) = (isWon, false);
            yield break;
        }

        yield return Wait.For(SetStars(star, coins));
        yield return Wait.For(SetCoins(totalBefore, totalBefore + coins, total, Color.White));
    }
}
