namespace Cragrun.Game;

/// <summary>Fades the splash from white to black and shows the studio's logo. The scene's animation sets the pace.</summary>
public sealed class SplashManager : Component
{
    /// <summary>The publisher's logo, which the scene's animation brings in and out.</summary>
    public SceneObject? LogoBrantwickgames;

    public required SceneObject LogoVellorin;
    public required Camera SplashCamera;

    /// <summary>Lets <see cref="LoadMainMenu"/> go on to the title.</summary>
    public bool IsLoadRes;

    /// <summary>The fade runs while this is set.</summary>
    public bool _isActive;

    /// <summary>Grey levels a second.</summary>
    public float speed = 2;

    /// <summary>The background's grey level, from white down.</summary>
    public float temp = 1;

    /// <summary>Starts the fade that ends on the studio's logo.</summary>
    public void ShowVellorinLogo() => (Clock.Scale, _isActive) = (1, true);

    public void LoadMenu()
    {
        QelSDK.instance.LoadStart = true;
        Stage.Load(SceneNames.Title);
    }

    /// <summary>
    /// Goes on to the title on the first frame that finds <see cref="IsLoadRes"/> set. The title is built when it loads, so there
    /// is nothing to load ahead of it.
    /// </summary>
    public IEnumerator<Wait> LoadMainMenu()
    {
        while (!IsLoadRes)
            yield return Wait.Frame;
        Stage.Load(SceneNames.Title);
    }

    protected override void OnCreate() => Clock.Scale = 1;

    protected override void OnFrame()
    {
        if (!_isActive) return;

        temp -= Clock.Delta * speed;
        SplashCamera.Background = Color.Grey(Math.Max(temp, 0));
        if (temp >= 0) return;

        _isActive = false;
        LogoVellorin.Active = true;
    }
}
