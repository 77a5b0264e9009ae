namespace Cragrun.Game;

/// <summary>The title screen, which fades into the map or, for a new player, into the comic.</summary>
public sealed class MainPreloaderScript : Component
{
    public const float TitleSeconds = 3;

    private const float FadeFrames = 100;

    // The parallax layers' pictures are named "world_" followed by the location and the layer.
    private const string ParallaxPictures = "world_";

    /// <summary>Covers the screen as it fades to black.</summary>
    public required Image image;

    /// <summary>Stretches the fade.</summary>
    public float shadeDt = 1;

    public bool wasFbPreviousLogged;
    public bool fixMorescene;

    /// <summary>Shows the title for its time, then fades out and leaves.</summary>
    public void LoadComix() => Begin(shading());

    /// <summary>A player with no social account signs in to nothing: the sign-in ends at once.</summary>
    public void LoginFb()
    {
        if (string.IsNullOrEmpty(ProgressManager.instance.facebook.fb_id)) Begin(SigningIn());
    }

    public void LoginFB()
    {
    }

    public void OnFBLogged(bool isLogged)
    {
    }

    public void LoadLocations()
    {
    }

    /// <summary>Makes sure that the parallax layers' pictures are at hand; the art is read whole at start, so this waits for nothing.</summary>
    public IEnumerator<Wait> LoadRes()
    {
        foreach (var name in Art.Names.Where(name => name.StartsWith(ParallaxPictures, StringComparison.Ordinal)))
            _ = Art.Get(name);
        yield break;
    }

    protected override void OnEnable()
    {
        // The title also follows a reset or a restore, which can leave time standing still.
        Clock.Scale = 1;
        GameManager.instance.OnStateChange(GameManager.gameState.MainPreloader);
        Begin(shading());
        QelSDK.instance.LoadStart = false;
        PelloraSdk.Instance.DoEventMultiple("StartAPP_loading", "loading_time", Analytics.WholeSeconds(QelSDK.instance.LoadTime));
    }

    protected override void OnStart()
    {
        StartUp.ApplySoundSwitches();
        Audio.PlayBackgroundMusic("preloader_tap_to_continue");
    }

    private static IEnumerator<Wait> SigningIn()
    {
        yield break;
    }

    private static void Leave()
    {
        if (ProgressManager.instance.tutorial.tutorRace != 1)
        {
            Stage.Load(SceneNames.Comic);
            return;
        }

        Audio.StopBackgroundMusic();
        if (!Audio.IsSoundPlaying("car_gas")) Audio.Play("car_gas");
        ProgressManager.instance.settings.FixMoreScene = false;
        GameManager.instance.LoadMap();
    }

    private IEnumerator<Wait> shading()
    {
        yield return Wait.Seconds(TitleSeconds);

        // The title's own animation lets go of the shade, which would otherwise hold it clear.
        image.Owner.Parent?.Find<Animator>()?.IsEnabled = false;
        while (image.Color.A < 1)
        {
            image.Color = Color.Black.WithAlpha(Math.Min(1, image.Color.A + 1 / shadeDt / FadeFrames));
            yield return Wait.Frame;
        }

        Leave();
    }
}
