namespace Cragrun.Game;

/// <summary>The analytics events that more than one screen sends.</summary>
public static class Analytics
{
    /// <summary>The active level's number among all 78.</summary>
    public static int ActiveLevelId
    {
        get
        {
            var levels = ProgressManager.instance.levels;
            return (levels.active_pack - 1) * Locations.LevelCount + levels.active_level;
        }
    }

    /// <param name="scene">"Main", "Again" or "Fail".</param>
    /// <param name="isChallenge">Whether the race was started from a challenge.</param>
    public static void LevelStart(string scene, bool isChallenge) =>
        PelloraSdk.Instance.DoEventMultiple("Level_start", "Scene", scene, "Levelid", ActiveLevelId, "Number", isChallenge ? 1 : 0);

    public static void TutorialStep(string step) => PelloraSdk.Instance.DoEventMultiple("Novice_gudie", "Scene", step);

    public static void MapTutorialStep(string step) => PelloraSdk.Instance.DoEventMultiple("Novice _gudie", "Scene", step);

    /// <summary>Rounds down to whole seconds.</summary>
    public static int WholeSeconds(float seconds) => (int)MathF.Floor(seconds * 100) / 100;
}
