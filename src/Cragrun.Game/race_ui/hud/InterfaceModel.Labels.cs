/*
 * Writes the race's standing into the labels of the HUD view. InitLabels fills them at the start;
 * after that the place and mission methods run when the race raises its progress events, timeCheck
 * refreshes a time mission as the seconds pass, and OnFrame polls a challenge's progress. In a
 * challenge the place and mission methods return early, and the progress goes to the coin label
 * instead.
 */
using Mission = Cragrun.Game.SerializableClasses.LevelData.Mission;

namespace Cragrun.Game;

// The place, the mission and a challenge's progress.
public sealed partial class InterfaceModel
{
    private const int SecondsPerMinute = 60;

    public static readonly Color Met = Color.Hex("#8dff45");
    public static readonly Color Missed = Color.Hex("#ff5040");

    /// <summary>
    /// The progress last written to the coin label. It starts as null, so the first progress is
    /// written even when it is 0.
    /// </summary>
    private int? shownChallengeProgress;

    public static int GetMinutes(float seconds) => (int)MathF.Floor(seconds / SecondsPerMinute);

    public static int GetSeconds(float seconds) => (int)MathF.Floor(seconds % SecondsPerMinute);

    /// <summary>
    /// 125 seconds give 2 and 5, so the text is "02:05".
    /// </summary>
    public static string FormatedTimeString(int seconds) => FormatedTimeString(GetMinutes(seconds), GetSeconds(seconds));

    public static string FormatedTimeString(int minutes, int seconds) => $"{minutes:00}:{seconds:00}";

    public void SetPositionProgressBar()
    {
        if (ChallengeRace.IsOn)
            return;
        view.positionLable.Text = $"{raceManager.position}/{raceManager.totalCars}";
        view.positionLable.Color = raceManager.position == 1 ? Met : Color.White;
    }

    /// <summary>Shows how far the mission has come. A count turns green at its target and stays so; a clock turns red once it has run out.</summary>
    public void SetMissionProgressBar()
    {
        if (ChallengeRace.IsOn)
            return;
        var label = view.MissionProgressLabel;
        var level = raceManager.levelData;
        if (level.mission == Mission.Time)
        {
            var left = raceManager.TimeLeft;
            // The cast drops the fraction, so 59.9 seconds read 00:59, and a time below zero reads
            // 00:00.
            label.Text = FormatedTimeString(left > 0 ? (int)left : 0);
            if (left <= 0)
                label.Color = Missed;
        }
        else if (level.mission == Mission.Place)
        {
            label.Text = $"{raceManager.position}/{(int)level.target}";
            // Both colours are set here because a place can be lost again, while the count below
            // is only turned green.
            label.Color = level.target >= raceManager.position ? Met : Color.White;
        }
        else if (raceManager.MissionCount is { } count)
        {
            label.Text = $"{count}/{(int)level.target}";
            if (level.target <= count)
                label.Color = Met;
        }
        else
        {
            label.Text = "";
        }
    }

    protected override void OnFrame()
    {
        if (ChallengeRace.IsOn && !raceManager.IsOver)
            CHEACK();
    }

    private void InitLabels()
    {
        view.SetMissionIcon(ChallengeRace.IsOn ? ChallengeRace.Goal : raceManager.levelData.mission);
        SetPositionProgressBar();
        SetMissionProgressBar();
        if (raceManager.levelData.mission == Mission.Time)
            Begin(timeCheck());
    }

    /// <summary>Refreshes a time mission's label as each second passes, in step with the count of the last ones.</summary>
    private IEnumerator<Wait> timeCheck()
    {
        while (raceManager.TimeLeft > 0)
        {
            // From 12.7 the floor is 12, and the wait lasts until the floor changes. A fall from
            // 0.3 to below zero moves it from 0 to -1, which gives one last refresh, with the
            // label in red, before the outer loop ends.
            var second = MathF.Floor(raceManager.TimeLeft);
            while (MathF.Floor(raceManager.TimeLeft) == second)
                yield return Wait.Frame;
            SetMissionProgressBar();
        }
    }

    /// <summary>Shows a challenge's progress where the coins otherwise stand.</summary>
    private void CHEACK()
    {
        if (ChallengeRace.Progress(raceManager) is not { } progress || progress == shownChallengeProgress)
            return;
        shownChallengeProgress = progress;
        view.Coin.Text = ChallengeRace.OutOfTarget(progress);
    }
}
