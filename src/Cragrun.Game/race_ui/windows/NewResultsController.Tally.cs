namespace Cragrun.Game;

// The counting up, which runs on real time: the race behind the window comes to a stop meanwhile.
public sealed partial class NewResultsController
{
    private const float CountSeconds = 0.5f;
    private const float PrizeSeconds = 0.5f;
    /// <summary>Plays under a count-up.</summary>
    public const string ScoringSound = "game_finish_scoring";

    /// <summary>Plays as the cup or the star is awarded.</summary>
    public const string PrizeSound = "game_finish_stars";

    public required Label CollectedCount;
    public required Label KilledCound;
    public required Label totalCount;
    public required Award Cup;
    public required Award Star;

    // The total shows their sum, so that a video may pay while the race is still being counted.
    private int raceCoinsShown;
    private int videoCoinsShown;

    public IEnumerator<Wait> ICoinsAddVideo(int countToAdd)
    {
        yield return Wait.Frame;
        Audio.Play(ScoringSound);
        yield return Wait.For(LerpText(coins => ShowTotal(raceCoinsShown, coins), countToAdd));
    }

    private static IEnumerator<Wait> LerpText(Action<int> show, int finCount, int startCount = 0)
    {
        for (var t = Clock.RealDelta / CountSeconds; t < 1; t += Clock.RealDelta / CountSeconds)
        {
            show((int)Maths.Lerp(startCount, finCount, t));
            yield return Wait.Frame;
        }

        show(finCount);
    }

    private static IEnumerator<Wait> CountRow(Action<int> show, int coins)
    {
        Audio.Play(ScoringSound);
        yield return coins > 0 ? Wait.For(LerpText(show, coins)) : Wait.Frame;
        show(coins);
    }

    private void ShowTotal(int raceCoins, int videoCoins)
    {
        (raceCoinsShown, videoCoinsShown) = (raceCoins, videoCoins);
        totalCount.Text = $"{raceCoins + videoCoins}";
    }

    private void ShowRaceCoins(int coins) => ShowTotal(coins, videoCoinsShown);

    private IEnumerator<Wait> AddToTotal(int coins) => LerpText(ShowRaceCoins, raceCoinsShown + coins, raceCoinsShown);

    private IEnumerator<Wait> ResultsAnimation(RaceResult result)
    {
        yield return Wait.For(CountRow(coins => CollectedCount.Text = $"{coins}", result.T_collCoins));
        yield return Wait.For(CountRow(coins => KilledCound.Text = $"{coins}", result.T_enemiesCoins));
        yield return Wait.For(CountRow(ShowRaceCoins, result.TrackCoins));
        if (ChallengeRace.IsOn)
            yield break;

        if (result is { T_first: true, T_missionWin: true })
        {
            yield return Wait.For(Present(Cup, result.T_firstPlaceCoins));
            yield return Wait.For(Present(Star, result.T_missionCoins));
        }
        else
        {
            yield return Wait.For(PresentAtMostOne(result));
        }

        ResultResume.Interactable = true;
    }

    private IEnumerator<Wait> Present(Award award, int bonus)
    {
        award.Prize.Active = true;
        yield return Wait.RealSeconds(PrizeSeconds);
        Audio.PlayAsync(PrizeSound);
        Audio.Play(ScoringSound);
        Celebrate(award, bonus);
        yield return Wait.For(AddToTotal(bonus));
    }

    private IEnumerator<Wait> PresentAtMostOne(RaceResult result)
    {
        (Cup.Prize.Active, Star.Prize.Active) = (result.T_first, result.T_missionWin);
        yield return Wait.RealSeconds(PrizeSeconds);
        var bonus = result.Bonuses;
        if (bonus <= 0)
            yield break;
        Audio.Play(ScoringSound);
        Celebrate(result.T_first ? Cup : Star, bonus);
        Begin(AddToTotal(bonus));
    }

    private void Celebrate(Award award, int bonus)
    {
        award.Row.SetBool("is_ON", true);
        if (bonus == 0)
            return;
        award.Row.SetBool("is_FIRST", true);
        award.Badge.SetBool("is_ON", true);
        Begin(LerpText(coins => award.Bonus.Text = $"{coins}", bonus));
    }
}
