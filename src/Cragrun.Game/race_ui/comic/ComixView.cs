namespace Cragrun.Game;

/// <summary>The story before the first race, a page for each press.</summary>
public sealed class ComixView : Component
{
    public const string HideTrigger = "Hide";

    /// <summary>The race that the story leads into, level 1 of the first location.</summary>
    public const string FirstRace = "1_1";

    private const string StartSound = "car_gas";

    /// <summary>The pages in reading order, each with an animator.</summary>
    public required SceneObject[] images;

    /// <summary>Seconds from the last press to the race.</summary>
    public float WaitTime = 0.4f;

    /// <summary>The page that the next press shows.</summary>
    private int currentFrame;

    /// <summary>The first press has been reported.</summary>
    private bool isDoM;

    public static void OnBtnPushAudio() => PushBtn.OnClick();

    public void OnBtnNextClick()
    {
        if (!isDoM)
            Analytics.TutorialStep("Realname");
        isDoM = true;
        MoveNext();
    }

    public void MoveNext()
    {
        if (currentFrame > images.Length)
            return;
        if (currentFrame < images.Length)
            images[currentFrame].Active = true;
        else
            After(WaitTime, StartFirstRace);

        if (currentFrame > 0)
            images[currentFrame - 1].Get<Animator>().SetTrigger(HideTrigger);
        currentFrame++;
    }

    protected override void OnStart()
    {
        Audio.PlayBackgroundMusic("music_interface");
        MoveNext();
    }

    private static void StartFirstRace()
    {
        if (!Audio.IsSoundPlaying(StartSound))
            Audio.Play(StartSound);
        ProgressManager.instance.levels.SetActive(Locations.Egypt, 1);
        GameManager.instance.preloaderSceneName = SceneNames.Loading;
        GameManager.instance.LoadLevel(FirstRace, showPreloader: true, isLevel: true);
    }
}
