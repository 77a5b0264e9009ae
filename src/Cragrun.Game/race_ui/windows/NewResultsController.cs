#pragma warning disable CS0618 // the weekly and monthly challenge fields, out of date but still stored
using Mission = Cragrun.Game.SerializableClasses.LevelData.Mission;

namespace Cragrun.Game;

/// <summary>The last window of every race. <see cref="CanvasWindows"/> wires its ways out.</summary>
public sealed partial class NewResultsController : Component
{
    /// <summary>The window animator's parameter that starts the celebration.</summary>
    public const string IsWon = "is_WON";

    private const float FirstPulseSeconds = 2.7f;
    private const float PulseSeconds = 3.2f;

    private static readonly Vector2 WithdrawnScale = new(0.5f, 0.5f);
    private static readonly Color VictoryColor = new(1, 1, 0);

    public required interfacesLocalizator Localizator;
    public required SceneObject ResultWindow;
    public required Animator Anim;
    public required Label Caption;
    public required Label Levels;
    public required Button ResultResume;
    public required Button ResultResumeChallengs;
    public required Button ResultRestart;
    public required Button ResultRestartADS;
    public required Button ResultVideoAd;

    /// <summary>What the video button stands on; it shrinks as the offer goes.</summary>
    public required SceneObject VideoAdBack;

    /// <summary>Each shows the coins that the video adds.</summary>
    public required Label[] ResultVideoTextReward;

    /// <summary>What a challenge race shows in place of the cup and the star.</summary>
    public required SceneObject Chalendg;

    public required Label TextCHALENDG;

    /// <summary>The icons of a challenge's reward, which share a parent.</summary>
    public required SceneObject coin, fuel, spin;

    /// <summary>The race's location, as the window was opened with it.</summary>
    public int CurrentLocation { get; private set; }

    /// <summary>The level's mission, as the window was opened with it.</summary>
    public Mission CurrentRaceTipe { get; private set; }

    private static ProgressManager.Settings Settings => ProgressManager.instance.settings;

    public static void VideoAdClicked() => InterfaceModel.instance!.ShowVideoForCoins();

    /// <summary>Nothing is left to take back on this window.</summary>
    public static void ShowResultBack() { }

    /// <summary>Opens the window on a race that has been scored: lost unless the player lived and won the cup or the star.</summary>
    public void ShowResutl(
        bool _first, bool _missionWin, int _firstPlaceCoins, int _missionCoins, int _collCoins, int _enemiesCoins, bool death,
        int _currentLocation, Mission miss)
    {
        (CurrentLocation, CurrentRaceTipe) = (_currentLocation, miss);
        ResultResume.Interactable = false;
        Settings.OpenWindow = false;
        ChooseButtons();

        var levels = ProgressManager.instance.levels;
        var won = !death && (_first || _missionWin);
        if (won)
            LevelBooster.LevelWin(levels.active_pack, levels.active_level);
        else
            LevelBooster.LevelLose(levels.active_pack, levels.active_level);

        var label = Utilities.ShownLevelLabel(levels.active_pack, levels.active_level);
        Levels.Text = "LEVEL 1 - 36".Localize().Replace("*", label, StringComparison.Ordinal);
        ResultWindow.Active = true;
        SetCaption(won);
        Cup.Goal.Key = Localizator.WinTheRace;
        Star.Goal.Text = Localizator.MissionText(Config.ActiveLevel());
        Anim.SetBool("is_ON", true);
        Anim.SetBool(IsWon, won);
        Audio.PlayAsync("screen_on");
        Begin(ResultsAnimation(_first, _missionWin, _firstPlaceCoins, _missionCoins, _collCoins, _enemiesCoins));
        SetWords();
        OfferVideo(won);
        if (ResultVideoAd.Owner.Active)
            Begin(Video_ad_Switch());
        QelSDK.instance.ShowInters("GameOver");
    }

    public void WithdrawVideoOffer()
    {
        VideoAdBack.Scale = WithdrawnScale;
        ResultVideoAd.Owner.Active = false;
    }

    private void ChooseButtons()
    {
        var isChallenge = ChallengeRace.IsOn;
        ResultResumeChallengs.Owner.Active = isChallenge;
        ResultResume.Owner.Active = !isChallenge;
        ResultRestart.Owner.Active = !InterfaceModel.RestartsByVideo;
        ResultRestartADS.Owner.Active = InterfaceModel.RestartsByVideo;
    }

    private void SetWords()
    {
        (Collected.Key, Killed.Key, Total.Key) = (Localizator.Collected, Localizator.Kills, Localizator.Total);
        ResultRestart.SetWord(Localizator.Restart);
        ResultResumeChallengs.SetWord(Localizator.Next);
        ResultResume.SetWord(Localizator.Next);
    }

    private void SetCaption(bool win)
    {
        Caption.Color = win ? VictoryColor : Color.White;
        Caption.Key = win ? Localizator.Victory : Localizator.Defeat;
        if (ChallengeRace.IsOn)
            Caption.Key = ChallengeRace.Title;
    }

    /// <summary>The first level pays no video; elsewhere only a race won outside a challenge does, but the labels tell the sum.</summary>
    private void OfferVideo(bool won)
    {
        if (ProgressManager.instance.levels.IsFirstLevel())
        {
            WithdrawVideoOffer();
            return;
        }

        if (!won || ChallengeRace.IsOn)
            WithdrawVideoOffer();
        var bonus = InterfaceModel.instance!.Result.VideoBonus;
        foreach (var reward in ResultVideoTextReward)
            reward.Text = $"+{bonus}";
    }

    private IEnumerator<Wait> Video_ad_Switch()
    {
        var pulse = ResultVideoAd.Owner.AllBelow<Animator>(includeInactive: true)[0];
        pulse.SetBool("is_ON", true);
        yield return Wait.RealSeconds(FirstPulseSeconds);
        while (true)
        {
            pulse.SetBool("is_ON", false);
            yield return Wait.RealSeconds(PulseSeconds);
            pulse.SetBool("is_ON", true);
            yield return Wait.RealSeconds(PulseSeconds);
        }
    }

    /// <summary>Shows the challenge's progress in place of the cup and the star, and its reward once it is earned.</summary>
    private void CHEACK(Label TextCHALENDGs)
    {
        CupObj.Parent!.Parent!.Active = StarObj.Parent!.Parent!.Active = false;
        Chalendg.Active = true;
        if (ChallengeRace.Progress() is not { } progress)
            return;

        TextCHALENDGs.Text = ChallengeRace.OutOfTarget(progress);
        Action<int, int> check = Settings.StartDailt ? DailyChek : Settings.StartWeek ? weekChek : monthChek;
        check(progress, ChallengeRace.Record.kilkist);
    }

    private void DailyChek(int sobrano, int kilckist)
    {
        if (sobrano >= kilckist)
            ShowReward(Settings.dailyChal[Settings.forDailyStart]);
    }

    private void weekChek(int sobrano, int kilckist)
    {
        if (sobrano >= kilckist)
            ShowReward(Settings.weekChal);
    }

    private void monthChek(int sobrano, int kilckist)
    {
        if (sobrano >= kilckist)
            ShowReward(Settings.monthChal);
    }

    private void ShowReward(ProgressManager.ForChalenges record)
    {
        if (record.RT is ChallengesItem.RewardType.Coin or ChallengesItem.RewardType.Fuel or ChallengesItem.RewardType.Spin)
        {
            coin.Active = record.RT == ChallengesItem.RewardType.Coin;
            fuel.Active = record.RT == ChallengesItem.RewardType.Fuel;
            spin.Active = record.RT == ChallengesItem.RewardType.Spin;
        }

        coin.Parent!.Active = true;
    }
}
