using System.Globalization;

namespace Cragrun.Game;

/// <summary>The loading scene: the active location's title and picture, the level's number and three dots.</summary>
public sealed class Preloader : Component
{
    /// <summary>The title's entrance, which <see cref="PackLabelAnim"/> plays before the dots appear.</summary>
    public const string PackLabelClip = "PackLabel";

    private const float DotSeconds = 0.3f;

    private static readonly string[] ScenesWithoutLevel =
        [SceneNames.Map, SceneNames.UpgradeShop, SceneNames.Menu, "ShopNew 2", SceneNames.CarSelect];

    /// <summary>The locations' titles, in the order of their numbers.</summary>
    public required SceneObject[] titles;

    public SceneObject egyptText => titles[Locations.Egypt - 1];

    public SceneObject pompeiText => titles[Locations.Pompei - 1];

    public SceneObject antarcticaText => titles[Locations.Antarctica - 1];

    public SceneObject transilvaniaText => titles[Locations.Transylvania - 1];

    public SceneObject nemesisText => titles[Locations.Nemesis - 1];

    public SceneObject necropolisText => titles[Locations.Necropolis - 1];

    /// <summary>The locations' pictures, in the order of their numbers.</summary>
    public required SceneObject[] carsSprites;

    /// <summary>The locations' backdrops, in the order of their numbers; a scene may have none.</summary>
    public SceneObject[] backdrops = [];

    /// <summary>Its text has a "*" where the number goes.</summary>
    public required Label levelLabel;

    public required SceneObject[] dots;

    /// <summary>Brings the title in; a scene may have none.</summary>
    public Animator? PackLabelAnim;

    public void SetPreloader(int pack)
    {
        if (pack is < 1 or > Locations.Count) Log.Error("No such pack");

        for (var i = 0; i < Locations.Count; i++) titles[i].Active = carsSprites[i].Active = i == pack - 1;
        for (var i = 0; i < backdrops.Length; i++) backdrops[i].Active = i == pack - 1;
    }

    protected override void OnStart() => Begin(Starting());

    // The number comes a frame after the title, once the scene has settled.
    private IEnumerator<Wait> Starting()
    {
        var levels = ProgressManager.instance.levels;
        GameManager.instance.TogglePause(false);
        Begin(ShowDots());
        SetPreloader(levels.active_pack);
        levelLabel.Owner.Active = false;
        yield return Wait.Frame;

        if (ScenesWithoutLevel.Contains(GameManager.instance.nextScene) || levels.active_level > Locations.BossLevel)
            yield break;

        var number = Utilities.LevelNumberGlobal(levels.active_level, Locations.ShownOrder(levels.active_pack));
        levelLabel.Text = levelLabel.Text.Replace("*", number.ToString(CultureInfo.InvariantCulture));
        levelLabel.Owner.Active = true;
    }

    private IEnumerator<Wait> ShowDots()
    {
        PackLabelAnim?.Play(PackLabelClip);
        foreach (var dot in dots)
        {
            dot.Active = true;
            yield return Wait.Seconds(DotSeconds);
        }
    }
}
