/*
 * Builds a row for each configuration file once config.Init has finished, and downloads a file
 * when its row's button is pressed. The rows are kept by name, so a finished download can find the
 * one to update. The loader covers the first fill and each download, and LoadAll also reads it to
 * know when it may go on.
 */
using System.Globalization;

namespace Cragrun.Game;

/// <summary>The developers' screen that lists the configuration files and fetches newer ones.</summary>
public sealed class DebugSceneView : Component
{
    public required DebugSceneModel model;
    public required Button backButton;
    public required Button loadAllButton;
    public required Button clearButton;
    public required Toggle toggle;
    public required SceneObject loader;
    public required Template configNodeView;
    public required SceneObject rectScroll;
    public required SceneObject emptyNote;

    public readonly DebugConfig config = new();
    private readonly Dictionary<string, DebugSceneConfigNode> allNodes = [];

    public void LoadFromServer(string key)
    {
        loader.Active = true;
        Begin(config.UpdateFile(key, hasArrived =>
        {
            loader.Active = false;
            // A download that fails only hides the loader; the row keeps its old date and its
            // button, so it can be tried again.
            if (hasArrived)
                allNodes[key].ShowLoaded();
        }));
    }

    protected override void OnStart()
    {
        loader.Active = true;
        toggle.IsOn = ConfigSettings.Instance.useCache;
        toggle.Changed += isOn => ConfigSettings.Instance.useCache = isOn;
        backButton.Clicked += Owner.Destroy;
        loadAllButton.Clicked += () => Begin(LoadAll());
        clearButton.Clicked += ClearCache;
        Begin(FillList());
    }

    private static string Shown(DateTime time) => time.ToString("yyyy-MM-dd HH:mm", CultureInfo.InvariantCulture);

    private IEnumerator<Wait> FillList()
    {
        yield return Wait.EndOfFrame;
        yield return Wait.For(config.Init());
        foreach (var (name, pair) in config.GetAvailableConfigs())
        {
            var node = allNodes[name] = configNodeView.Spawn(rectScroll).Get<DebugSceneConfigNode>();
            // An empty server date leaves the row's button disabled, which also makes LoadAll pass
            // over it.
            node.Init(LoadFromServer, name, Shown(pair.local.lastModified), pair.IsServerNewer ? Shown(pair.server.lastModified) : "");
        }

        emptyNote.Active = allNodes.Count == 0;
        loader.Active = false;
    }

    private IEnumerator<Wait> LoadAll()
    {
        foreach (var node in allNodes.Values.Where(node => node.loadButton.Interactable))
        {
            // The click goes through the row to LoadFromServer, which turns the loader on. The
            // wait below therefore lasts until this file is done, and the files load one at a
            // time.
            node.loadButton.Click();
            yield return Wait.Until(() => !loader.Active);
        }
    }

    private void ClearCache()
    {
        loader.Active = true;
        DebugConfig.ClearCache();
        // Loading the scene again runs OnStart afresh, so the list is rebuilt from the emptied
        // cache.
        Stage.Load(Stage.SceneName);
    }
}
