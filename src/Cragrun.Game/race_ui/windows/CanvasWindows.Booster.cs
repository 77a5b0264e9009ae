namespace Cragrun.Game;

// The briefing, with its offer of rockets for a video.
public sealed partial class CanvasWindows
{
    public const string BoosterClip = "BoosterWindowAnim";
    public const int BoosterRockets = 3;

    private const int BriefingDelayFrames = 4;

    public required LevelCard Briefing;
    public required Button ToDoLevels;
    public required Button ToDoResume;

    /// <summary>The briefing's window, whose object is active exactly while it shows.</summary>
    public required Animator watchAdBoosterAnimator;

    private bool isOfferOpen;

    /// <summary>Opens the briefing; the goals it is given are read from the level instead.</summary>
    public void ShowToDo(bool isCup, bool isStar, string mission, int target) => Begin(ShowToDoAfter());

    /// <summary>Strips the briefing's card to its last picture, or in a challenge to none.</summary>
    public void ShowResultBack()
    {
        Briefing.SetMissionImage(null);
        CurrentLocation = Math.Clamp(CurrentLocation, 0, LocationsImages.Length);
        Briefing.SetLocationImage(ChallengeRace.IsOn ? null : LocationsImages.Length);
    }

    public void ShowBoosterVideo()
    {
        if (!isOfferOpen)
            return;
        Model.pVideoAd = InterfaceModel.VideoAdType.Booster;
        Log.Info("SDKVideo：bonus_rockets");
        RewardedVideo.Watch("Bonus_Rockets", () => AddBoosterInSeconds(true), HideBoosterVideoAd);
    }

    /// <summary>Closes the offer with a click, and starts the countdown when it is gone.</summary>
    public void HideBoosterVideoAd()
    {
        if (!isOfferOpen)
            return;
        PushBtn.OnClick();
        CloseOffer();
    }

    /// <summary>Closes the offer without a click of its own, for a press that has clicked already.</summary>
    public void CloseOffer()
    {
        if (!isOfferOpen)
            return;
        isOfferOpen = false;
        watchAdBoosterAnimator.PlayBackwards(BoosterClip, () =>
        {
            Model.OnButtonStartClick();
            watchAdBoosterAnimator.Owner.Active = false;
        });
    }

    /// <summary>Hands out the rockets, if their video was watched.</summary>
    public void AddBoosterInSeconds(bool a)
    {
        if (!a)
            return;
        HideBoosterVideoAd();
        if (Model.pVideoAd == InterfaceModel.VideoAdType.Booster)
            Model.raceManager.AddBoost(Boosts.enBoost.Rocket, BoosterRockets, null, ignor: true);
        Model.raceManager.addRoketVideoForNEmesis = true;
        Model.pVideoAd = InterfaceModel.VideoAdType.Default;
        Progress.game.useBoosterVideo = true;
    }

    private IEnumerator<Wait> ShowToDoAfter()
    {
        yield return Wait.Frames(BriefingDelayFrames);
        if (!Model.IsBriefing)
            yield break;

        HideWindows();

        if (Progress.levels.IsFirstLevel())
        {
            Model.OnButtonStartClick();
            yield break;
        }

        Briefing.Show();
        SetLocationImage();
        SetMissionImage();
        isOfferOpen = watchAdBoosterAnimator.Owner.Active = true;
        watchAdBoosterAnimator.Play(BoosterClip);
    }
}
