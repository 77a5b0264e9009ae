namespace Cragrun.Game;

// The counting up, which runs on real time: the race behind the window comes to a stop meanwhile.
public sealed partial class NewResultsController
{
    /// <summary>Plays under a count-up.</summary>
    public const string ScoringSound = "game_finish_scoring";

    /// <summary>Plays as the cup or the star is awarded.</summary>
    public const string PrizeSound = "game_finish_stars";

    private const float CountSeconds = 0.5f;
    private const float PrizeSeconds = 0.5f;

    /// <summary>The titles of the tally's rows.</summary>
    public required Label Collected, Killed, Total;

    public required Label CollectedCount;
    public required Label KilledCound;
    public required Label totalCount;
    public required Award Cup;
    public required Award Star;

    /// <summary>The race's coins counted so far.</summary>
    private int total;

    // The total shows the race's coins and the video's side by side, so that a video may pay while the race is still being counted.
    private int raceCoinsShown;
    private int videoCoinsShown;

    public SceneObject CupObj => Cup.Prize;

    public SceneObject StarObj => Star.Prize;

    public Animator _animFirstPlace => Cup.Row;

    public Animator _animCoinFirstPlace => Cup.Badge;

    public Label _txtCoinFirstPlace => Cup.Bonus;

    public Animator _animMission => Star.Row;

    public Animator _animCoinMission => Star.Badge;

    public Label _txtCoinMission => Star.Bonus;

    public IEnumerator<Wait> ICoinsAddVideo(int countToAdd)
    {
        yield return Wait.Frame;
        Audio.Play(ScoringSound);
        yield return Wait.For(Lerp(coins => ShowTotal(raceCoinsShown, coins), CountSeconds, countToAdd, 0));
    }

    /// <summary>Counts a label from one whole number to another over <paramref name="time"/> real seconds.</summary>
    public IEnumerator<Wait> LerpText(Label _t, float time, int finCount, int startCount) =>
        Lerp(count => Write(_t, count), time, finCount, startCount);

    public IEnumerator<Wait> ResultsAnimation(bool isCup, bool isStar, int _firstPlaceCoins, int _missionCoins, int _collCoins, int _enemiesCoins)
    {
        var isChallenge = ChallengeRace.IsOn;
        if (isChallenge)
            CHEACK(TextCHALENDG);
        total = 0;

        Audio.Play(ScoringSound);
        if (_collCoins > 0)
        {
            total = _collCoins;
            yield return Wait.For(LerpText(CollectedCount, CountSeconds, _collCoins, 0));
        }
        else
        {
            yield return Wait.Frame;
            Write(CollectedCount, 0);
        }

        Audio.Play(ScoringSound);
        if (_enemiesCoins > 0)
        {
            total += _enemiesCoins;
            yield return Wait.For(LerpText(KilledCound, CountSeconds, _enemiesCoins, 0));
        }
        else
        {
            yield return Wait.Frame;
            Write(KilledCound, 0);
        }

        Audio.Play(ScoringSound);
        if (total > 0)
        {
            yield return Wait.For(LerpText(totalCount, CountSeconds, total, 0));
        }
        else
        {
            yield return Wait.Frame;
            Write(totalCount, 0);
        }

        if (isCup && isStar)
        {
            yield return Wait.For(Present(Cup, _firstPlaceCoins, isChallenge));
            yield return Wait.For(Present(Star, _missionCoins, isChallenge));
            ResultResume.Interactable = true;
            yield break;
        }

        if (!isChallenge)
            CupObj.Active = isCup;
        yield return Wait.Frame;
        if (!isChallenge)
            StarObj.Active = isStar;
        yield return Wait.RealSeconds(PrizeSeconds);
        if (_firstPlaceCoins + _missionCoins > 0)
        {
            if (!isChallenge)
                Audio.Play(ScoringSound);
            Badge(Star, _missionCoins, isShining: isStar);
            Badge(Cup, _firstPlaceCoins, isShining: isCup);
            Begin(LerpText(totalCount, CountSeconds, total + _firstPlaceCoins + _missionCoins, total));
        }

        ResultResume.Interactable = true;
    }

    private static IEnumerator<Wait> Lerp(Action<int> show, float time, int finCount, int startCount)
    {
        for (var t = Clock.RealDelta / time; t < 1; t += Clock.RealDelta / time)
        {
            show((int)Maths.Lerp(startCount, finCount, t));
            yield return Wait.Frame;
        }

        show(finCount);
    }

    private void Write(Label label, int count)
    {
        if (label == totalCount)
            ShowTotal(count, videoCoinsShown);
        else
            label.Text = $"{count}";
    }

    private void ShowTotal(int raceCoins, int videoCoins)
    {
        (raceCoinsShown, videoCoinsShown) = (raceCoins, videoCoins);
        totalCount.Text = $"{raceCoins + videoCoins}";
    }

    /// <summary>Brings in the cup or the star with its bonus, and adds the bonus to the total.</summary>
    private IEnumerator<Wait> Present(Award award, int bonus, bool isChallenge)
    {
        if (!isChallenge)
            award.Prize.Active = true;
        yield return Wait.RealSeconds(PrizeSeconds);
        if (!isChallenge)
        {
            Audio.PlayAsync(PrizeSound);
            Audio.Play(ScoringSound);
        }

        Badge(award, bonus, isShining: true);
        yield return Wait.For(LerpText(totalCount, CountSeconds, total + bonus, total));
        total += bonus;
    }

    /// <summary>A bonus bursts from its row and counts up on its badge; a row without one only shines, if its prize is held.</summary>
    private void Badge(Award award, int bonus, bool isShining)
    {
        if (bonus == 0)
        {
            award.Row.SetBool("is_FIRST", false);
            award.Row.SetBool("is_ON", isShining);
            return;
        }

        if (!award.Badge.Owner.Active)
            award.Badge.Owner.Active = true;
        award.Badge.SetBool("is_ON", true);
        award.Row.SetBool("is_FIRST", true);
        award.Row.SetBool("is_ON", true);
        Begin(LerpText(award.Bonus, CountSeconds, bonus, 0));
    }
}
