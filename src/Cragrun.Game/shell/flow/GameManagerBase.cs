namespace Cragrun.Game;

/// <summary>Switches scenes, through the loading scene when asked to.</summary>
public class GameManagerBase : Component
{
    private const float LoadingSeconds = 1;

    private Routine? pendingLoad;

    /// <summary>The scene to load after the loading scene.</summary>
    public string nextScene { get; set; } = "";

    public string? preloaderSceneName { get; set; }

    /// <summary>The pending load is a race.</summary>
    public bool isloadlevel { get; set; }

    /// <summary>True from <see cref="LoadLevel"/> until its target is there.</summary>
    public bool IsLoading { get; private set; }

    /// <summary>A start-up hook for subclasses.</summary>
    public virtual void InitAll() { }

    /// <summary>Replaces the current scene. A load that is still on its way is dropped.</summary>
    public virtual void LoadLevel(string nextLevel, bool showPreloader, bool isLevel)
    {
        Stage.Load(FirstSceneOfLoad(nextLevel, showPreloader));
        pendingLoad?.Stop();
        nextScene = nextLevel;
        isloadlevel = isLevel;
        IsLoading = true;
    }

    /// <returns>Whether time runs now.</returns>
    public bool TogglePause(bool pause)
    {
        Clock.Scale = pause ? 0 : 1;
        return !pause;
    }

    /// <returns>Whether time stands still now.</returns>
    public bool TogglePause() => !TogglePause(Clock.Scale != 0);

    protected override void OnCreate()
    {
        Stage.SceneUnloaded += OnSceneUnloaded;
        Stage.SceneLoaded += OnSceneLoaded;
    }

    protected override void OnDestroy()
    {
        Stage.SceneUnloaded -= OnSceneUnloaded;
        Stage.SceneLoaded -= OnSceneLoaded;
    }

    protected virtual void OnSceneUnloaded()
    {
        pendingLoad?.Stop();
        IsLoading = false;
    }

    private string FirstSceneOfLoad(string target, bool showPreloader)
    {
        if (string.IsNullOrEmpty(preloaderSceneName)) return target;
        if (Stage.CanLoad(preloaderSceneName)) return showPreloader ? preloaderSceneName : target;

        Log.Error($"{preloaderSceneName} scene doesn't exists!");
        return target;
    }

    private void OnSceneLoaded(string scene)
    {
        if (scene == preloaderSceneName && nextScene != "") pendingLoad = Begin(LoadNextLevel());
    }

    private IEnumerator<Wait> LoadNextLevel()
    {
        IsLoading = true;
        if (isloadlevel) QelSDK.instance.BeginRace();
        isloadlevel = false;
        yield return Wait.Seconds(LoadingSeconds);
        Stage.Load(nextScene);
    }
}
