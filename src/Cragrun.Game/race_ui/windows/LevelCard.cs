using Mission = Cragrun.Game.SerializableClasses.LevelData.Mission;

namespace Cragrun.Game;

/// <summary>The running race's picture, name and goals, as the briefing and the pause show them.</summary>
public sealed class LevelCard
{
    public required interfacesLocalizator _localizator;

    /// <summary>One picture for each location, in the order of their numbers.</summary>
    public required SceneObject[] LocationsImages;

    public required Label LocationText;

    /// <summary>The round plate under the mission's icon.</summary>
    public required SceneObject Stamp;

    public required RaceMissionImages MissionImages;

    /// <summary>The tournament's icons.</summary>
    public required RaceMissionImages MissionImagesNEW;

    /// <summary>The cup's goal; its parent is the goal's row.</summary>
    public required Label CUPText;

    /// <summary>The star's goal; its parent is the goal's row.</summary>
    public required Label STARText;

    /// <summary>The marks on the goals that earlier races have won.</summary>
    public required (SceneObject Cup, SceneObject Star) Ticks;

    /// <summary>What a challenge race shows in place of the two goals.</summary>
    public required SceneObject ChalengsPause;

    /// <summary>The challenge's progress.</summary>
    public required Label chalngesssTEXTpause;

    /// <summary>The challenge's goal.</summary>
    public required Label chalngesssTEXTpause2;

    private static ProgressManager.Levels Levels => ProgressManager.instance.levels;

    /// <summary>
    /// The location whose boss icon comes first in the regular set: the race's windows keep an icon at each location's number,
    /// the briefings count from the first location.
    /// </summary>
    public int FirstBossLocation { get; init; }

    /// <summary>Which boss icon of the tournament's set stands for its boss.</summary>
    public int TournamentBoss { get; init; }

    public void Show()
    {
        SetLocationImage(Levels.active_pack);
        SetMissionImage(ChallengeRace.IsOn ? ChallengeRace.Goal : Config.ActiveLevel().mission);
        ChalengsPause.Active = ChallengeRace.IsOn;
        CUPText.Owner.Parent!.Active = STARText.Owner.Parent!.Active = !ChallengeRace.IsOn;
        if (ChallengeRace.IsOn)
            CHEACK();
        else
            ShowToDoForPause(Config.ActiveLevel());
    }

    public void SetLocationImage(int? location)
    {
        foreach (var (index, picture) in LocationsImages.Index())
            picture.Active = index + 1 == location;
    }

    /// <param name="mission">Null shows none.</param>
    /// <param name="location">The active location where none is given.</param>
    public void SetMissionImage(Mission? mission, int? location = null)
    {
        var pack = location ?? Levels.active_pack;
        Stamp.Active = mission is not null;
        var isTournament = pack == Locations.Nemesis && !ChallengeRace.IsOn;
        MissionImages.Show(isTournament ? null : mission, boss: pack - FirstBossLocation);
        MissionImagesNEW.Show(isTournament ? mission : null, boss: TournamentBoss);
    }

    public void ShowToDoForPause(SerializableClasses.LevelData lData)
    {
        LocationText.Text = _localizator.LevelNum.Localize()
            .Replace("**", Utilities.ShownLevelLabel(Levels.active_pack, Levels.active_level), StringComparison.Ordinal)
            .Replace("*", Locations.Title(Levels.active_pack).Localize(), StringComparison.Ordinal);
        SetToDoTexts(lData);
        (Ticks.Cup.Active, Ticks.Star.Active) = (Levels.Pack().Level().isFirstPlace, Levels.Pack().Level().isMissionWin);
    }

    /// <summary>Writes the two goals. A mission without words of its own keeps the text it has, with its target put in.</summary>
    public void SetToDoTexts(SerializableClasses.LevelData level)
    {
        CUPText.Key = _localizator.WinTheRace;
        STARText.Text = interfacesLocalizator.HasMissionText(level.mission)
            ? _localizator.MissionText(level)
            : STARText.Text.Replace("*", $"{(int)level.target}", StringComparison.Ordinal);
    }

    /// <summary>Writes the goals of a mission of the given kind and target, on the level's record.</summary>
    public void SetToDoTexts(SerializableClasses.LevelData level, Mission mission, int target) =>
        SetToDoTexts(new SerializableClasses.LevelData { mission = mission, target = target, baseLevel = level.baseLevel });

    public void CHEACK()
    {
        LocationText.Key = ChallengeRace.Title;
        chalngesssTEXTpause2.Text = ChallengeRace.Record.GoalText();
        if (ChallengeRace.Progress(RaceManager.instance) is { } progress)
            chalngesssTEXTpause.Text = ChallengeRace.OutOfTarget(progress);
    }
}
