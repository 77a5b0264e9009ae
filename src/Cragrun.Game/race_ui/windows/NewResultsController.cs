#pragma warning disable CS0618 // the weekly and monthly challenge fields, out of date but still stored
namespace Cragrun.Game;

/// <summary>The last window of every race. <see cref="CanvasWindows"/> wires its ways out.</summary>
public sealed partial class NewResultsController : Component
{
    /// <summary>The window animator's parameter that starts the celebration.</summary>
    public const string IsWon = "is_WON";

    private const float FirstPulseSeconds = 2.7f;
    private const float PulseSeconds = 3.2f;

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
    public required Label ResultVideoTextReward;

    /// <summary>What a challenge race shows in place of the cup and the star.</summary>
    public required SceneObject Chalendg;

    public required Label TextCHALENDG;

    /// <summary>The icons of a challenge's reward, which share a parent.</summary>
    public required SceneObject coin, fuel, spin;

    private static ProgressManager.Settings Settings => ProgressManager.instance.settings;

    public static void VideoAdClicked() => InterfaceModel.instance!.ShowVideoForCoins();

    public void ShowResutl(RaceResult result)
    {
        var levels = ProgressManager.instance.levels;
        Settings.OpenWindow = false;
        if (result.IsVictory)
            LevelBooster.LevelWin(levels.active_pack, levels.active_level);
        else
            LevelBooster.LevelLose(levels.active_pack, levels.active_level);

        ChooseButtons();
        var label = Utilities.ShownLevelLabel(levels.active_pack, levels.active_level);
        Levels.Text = "LEVEL 1 - 36".Localize().Replace("*", label, StringComparison.Ordinal);
        SetCaption(result.IsVictory);
        Cup.Goal.Key = Localizator.WinTheRace;
        Star.Goal.Text = Localizator.MissionText(Config.ActiveLevel());
        if (ChallengeRace.IsOn)
            CHEACK();

        ResultWindow.Active = true;
        Anim.SetBool("is_ON", true);
        Anim.SetBool(IsWon, result.IsVictory);
        Audio.PlayAsync("screen_on");
        Begin(ResultsAnimation(result));
        OfferVideo(result);
        QelSDK.instance.ShowInters("GameOver");
    }

    public void WithdrawVideoOffer() => ResultVideoAd.Owner.Active = false;

    private void ChooseButtons()
    {
        ResultResume.Interactable = false;
        ResultResume.Owner.Active = !ChallengeRace.IsOn;
        ResultResumeChallengs.Owner.Active = ChallengeRace.IsOn;
        ResultRestart.Owner.Active = !InterfaceModel.RestartsByVideo;
        ResultRestartADS.Owner.Active = InterfaceModel.RestartsByVideo;
    }

    private void SetCaption(bool win)
    {
        Caption.Color = win ? VictoryColor : Color.White;
        Caption.Key = ChallengeRace.IsOn ? ChallengeRace.Title : win ? Localizator.Victory : Localizator.Defeat;
    }

    private void OfferVideo(RaceResult result)
    {
        if (!result.IsVictory || ChallengeRace.IsOn || ProgressManager.instance.levels.IsFirstLevel())
        {
            WithdrawVideoOffer();
            return;
        }

        ResultVideoTextReward.Text = $"+{result.VideoBonus}";
        Begin(Video_ad_Switch());
    }

    private IEnumerator<Wait> Video_ad_Switch()
    {
        var pulse = ResultVideoAd.Owner.Get<Animator>();
        for (var seconds = FirstPulseSeconds; ; seconds = PulseSeconds)
        {
            pulse.SetBool("is_ON", !pulse.GetBool("is_ON"));
            yield return Wait.RealSeconds(seconds);
        }
    }

    /// <summary>Shows the challenge's progress, and its reward once it is earned.</summary>
    private void CHEACK()
    {
        Cup.Row.Owner.Active = Star.Row.Owner.Active = false;
        Chalendg.Active = true;
        if (ChallengeRace.Progress() is not { } progress)
            return;

        TextCHALENDG.Text = ChallengeRace.OutOfTarget(progress);
        Action<int, int> check = Settings.StartDailt ? DailyChek : Settings.StartWeek ? weekChek : monthChek;
        check(progress, ChallengeRace.Record.kilkist);
    }

    private void DailyChek(int sobrano, int kilckist) => ShowReward(Settings.dailyChal[Settings.forDailyStart], sobrano >= kilckist);

    private void weekChek(int sobrano, int kilckist) => ShowReward(Settings.weekChal, sobrano >= kilckist);

    private void monthChek(int sobrano, int kilckist) => ShowReward(Settings.monthChal, sobrano >= kilckist);

    private void ShowReward(ProgressManager.ForChalenges record, bool isEarned)
    {
        coin.Active = record.RT == ChallengesItem.RewardType.Coin;
        fuel.Active = record.RT == ChallengesItem.RewardType.Fuel;
        spin.Active = record.RT == ChallengesItem.RewardType.Spin;
        coin.Parent!.Active = isEarned;
    }
}
