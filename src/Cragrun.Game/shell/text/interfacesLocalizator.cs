using Mission = Cragrun.Game.SerializableClasses.LevelData.Mission;

namespace Cragrun.Game;

/// <summary>A scene's text lookup, with the keys of the race screens. A "*" in a text marks where a number goes.</summary>
public sealed class interfacesLocalizator : Component
{
    public string MoreGames = "MORE GAMES";
    public string Pause = "PAUSE";
    public string Resume = "RESUME";
    public string Levels = "LEVELS";
    public string Restart = "RESTART";
    public string Next = "NEXT";
    public string Victory = "VICTORY";
    public string Defeat = "DEFEAT";
    public string Go = "GO";
    public string Go123 = "GO!";
    public string LevelNum = "LEVEL ** - *";
    public string EGYPT = "EGYPT";
    public string POMPEI = "POMPEI";
    public string ANTARCTICA = "ANTARCTICA";
    public string TRANSYLVANIA = "TRANSYLVANIA";
    public string NEMEZIDA = "NEMESIS";
    public string WinTheRace = "WIN THE RACE";
    public string Collected = "COLLECTED";
    public string Kills = "KILL BONUS";
    public string Total = "TOTAL";
    public string Goals = "GOALS";
    public string CoinsMission = "COLLECT * COINS";
    public string KillsMission = "DESTROY * ENEMIES";
    public string FlipsMission = "DO * FLIPS";
    public string TimeMission = "FINISH IN * SECONDS";
    public string RamMission = "RAM * ENEMIES";
    public string ObstaclesMission = "SMASH * OBSTACLES";
    public string KillBossMission = "DESTROY THE BOSS";
    public string PlaceMission = "FINISH IN PLACE *";

    /// <summary>Labels whose text is a key, to be replaced when this starts.</summary>
    public List<Label> textsToLocalize = [];

    /// <summary>The language's table as it was at the last <see cref="Refresh"/>.</summary>
    public IReadOnlyDictionary<string, string> database = new Dictionary<string, string>();

    public void Refresh() => database = LocalizationManagerVKD.instance.currentlyLanguageDatabase;

    /// <summary>
    /// The text of a key in the table taken at the last <see cref="Refresh"/>. A key that the language's own table lacks is looked
    /// up as the manager does, so that it shows in English; one that no table holds is logged, and gives none.
    /// </summary>
    public string? GetWord(string? key) =>
        key is not null && database.TryGetValue(key, out var text) ? text : LocalizationManagerVKD.instance.FindText(key);

    /// <summary>A level's mission in words, with its target.</summary>
    /// <summary>The mission has words of its own; a level to destroy everything has none.</summary>
    public static bool HasMissionText(Mission mission) =>
        mission is Mission.Coins or Mission.Kills or Mission.Flips or Mission.Time or Mission.KillBoss or Mission.Place or Mission.Ram
            or Mission.Obstacles;

    public string MissionText(SerializableClasses.LevelData level) => (level.mission switch
    {
        Mission.Kills when level.target == 1 => "DESTROY AN ENEMY",
        Mission.Flips when level.target == 1 => "DO A FLIP",
        Mission.Ram when level.target == 1 => "RAM AN ENEMY",
        Mission.Coins => CoinsMission,
        Mission.Kills => KillsMission,
        Mission.Flips => FlipsMission,
        Mission.Time => TimeMission,
        Mission.KillBoss => KillBossMission,
        Mission.Place => PlaceMission,
        Mission.Ram => RamMission,
        Mission.Obstacles => ObstaclesMission,
        _ => "",
    }).Localize().Replace("*", $"{(int)level.target}", StringComparison.Ordinal);

    protected override void OnCreate() => Refresh();

    protected override void OnStart()
    {
        foreach (var label in textsToLocalize)
        {
            if (GetWord(label.Text) is { Length: > 0 } text) label.Text = text;
        }
    }
}
