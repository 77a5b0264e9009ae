using static Cragrun.Game.NewLocationController;

namespace Cragrun.Game;

/// <summary>The older menu's location picker, which opens the map at the furthest level of the location picked.</summary>
public abstract class LocationsSelectLogic : Component
{
    /// <summary>By location number, from the first.</summary>
    public IReadOnlyList<LocationInfo> LocationsInfo { get; private set; } = [];

    protected static ProgressManager.Levels Levels => ProgressManager.instance.levels;

    public virtual void ResetInfo() => LocationsInfo = [.. Enumerable.Range(1, Locations.Count).Select(LocationInfo.Of)];

    /// <param name="p">The location's card, counted from 0.</param>
    public virtual void SelectLocation(int p)
    {
        Levels.SetActive(p + 1, Levels.GetLastAvailableLevelInPack(p + 1));
        GameManager.instance.LoadMap();
    }

    protected override void OnStart()
    {
        var settings = ProgressManager.instance.settings;
        (Audio.soundEnabled, Audio.musicEnabled) = (settings.isSound, settings.isMusic);
        if (!Audio.isBackgroundMusicPlaying) Audio.PlayBackgroundMusic("music_interface");
        GameManager.instance.OnStateChange(GameManager.gameState.Menu);
        ResetInfo();
        Levels.isTurnire = false;
    }
}
