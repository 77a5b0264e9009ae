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

    /// <summary>The cup and the star. A third slot is kept, which the tally leaves alone.</summary>
    public readonly Animator?[] stars = new Animator?[3];

    public readonly SceneObject?[] particles = new SceneObject?[3];

    /// <summary>The bonus under the cup and under the star.</summary>
    public readonly Label?[] starsCoins = new Label?[3];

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
        if (stars[star] is not { } prize)
            yield break;

        prize.Owner.Active = true;
        particles[star]?.Active = true;
        RunActor(prize, isForward: true, callBack: null);
        if (starsCoins[star] is { } figure)
            Begin(SetCoins(0, coins, figure, Yellow));
        yield return Wait.For(WaitForRealSeconds(PrizeSeconds));
    }

    public void RunActor(Animator? animation, bool isForward, Action? callBack) =>
        Utilities.RunActor(LandingClip, isForward, callBack, animation);

    public void RunActor(Animator?[] animations, bool isForward, Action? callBack) =>
        Utilities.RunActor(LandingClip, isForward, callBack, animations);

    /// <summary>Starts a wait of real seconds, which another routine can join.</summary>
    public Routine WaitForRealSeconds(float time) => Begin(RealWait(time));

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
            stars[star]?.Owner.Active = isWon;
            starsCoins[star]?.Owner.Active = false;
            yield break;
        }

        yield return Wait.For(SetStars(star, coins));
        yield return Wait.For(SetCoins(totalBefore, totalBefore + coins, total, Color.White));
    }

    private static IEnumerator<Wait> RealWait(float time)
    {
        yield return Wait.RealSeconds(time);
    }
}
