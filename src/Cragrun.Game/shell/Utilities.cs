using System.Globalization;

namespace Cragrun.Game;

/// <summary>Delayed actions that end with the scene, and the level numbers that the player sees.</summary>
public sealed class Utilities : Component
{
    public static Utilities instance => Stage.SceneService<Utilities>("_utilities");

    /// <summary>Starts a wait that another routine can join with <see cref="Wait.For(Routine)"/>.</summary>
    public static Routine WaitForRealSeconds(float time) => instance.Begin(RealWait(time));

    /// <summary>Plays a clip of each animator that exists, forwards or backwards, and calls back as each one ends.</summary>
    public static void RunActor(string clip, bool isForward, Action? callBack, params ReadOnlySpan<Animator?> animations)
    {
        foreach (var animation in animations)
        {
            if (isForward) animation.OrNull()?.Play(clip, callBack);
            else animation.OrNull()?.PlayBackwards(clip, callBack);
        }
    }

    public static int LevelNumberGlobal(int level, int pack) => level + Locations.BossLevel * (pack - 1);

    /// <summary>The active level's number, or its location's letter and its own place for a bonus level, such as "B3".</summary>
    public static string ActiveLevelNumberGlobalString()
    {
        var levels = ProgressManager.instance.levels;
        return LevelLabel(levels.active_level, levels.active_pack);
    }

    /// <summary>What the map calls a level: "1" to "54", or "A1" to "F4", with the tournament last.</summary>
    public static string ShownLevelLabel(int location, int level) => LevelLabel(level, Locations.ShownOrder(location));

    /// <summary>The number of the furthest open numbered level.</summary>
    public static string LastAvailableLevelGlobalString()
    {
        var levels = ProgressManager.instance.levels;
        var (lastPack, lastLevel) = (1, 1);
        for (var pack = 1; pack <= Locations.Nemesis && levels.Pack(pack).isOpen; pack++)
        {
            lastPack = pack;
            for (var level = 1; level <= Locations.BossLevel && levels.Pack(pack).Level(level).isOpen; level++) lastLevel = level;
        }

        return LevelLabel(lastLevel, lastPack);
    }

    public void RunAfterTime(float time, Action action) => After(time, action);

    public void RunAfterTimeRealTime(float time, Action action) => AfterReal(time, action);

    // A level or location outside the world has no label.
    private static string LevelLabel(int level, int pack)
    {
        if (level is < 1 or > Locations.LevelCount || pack is < 1 or > Locations.Count) return "";

        return level <= Locations.BossLevel
            ? LevelNumberGlobal(level, pack).ToString(CultureInfo.InvariantCulture)
            : $"{(char)('A' + pack - 1)}{level - Locations.BossLevel}";
    }

    private static IEnumerator<Wait> RealWait(float time)
    {
        if (time > 0) yield return Wait.RealSeconds(time);
    }
}
