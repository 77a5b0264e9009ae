/*
 * Hands the car, the finish and the opponents to the base race, then nudges the opponents along
 * and draws the controls each frame. The race waits for StartRace, which the start button calls;
 * changes of place, finishing and losing are logged.
 */
namespace Cragrun.Game;

/// <summary>The least race: a clock, the places and opponents that creep along.</summary>
public sealed class RaceManagerExample : RaceManagerBase
{
    private const float SlowestCreep = 0.001f;
    private const float FastestCreep = 0.05f;

    public required SceneObject obj_Car;
    public required SceneObject obj_Finish;
    public required SceneObject[] obj_enemies;

    /// <summary>
    /// One less than the entries in carTransforms: with four entries, it shows 3.
    /// </summary>
    private int CarsLeft => carTransforms.Count - 1;

    protected override void OnStart() => Init(obj_Car, obj_Finish, obj_enemies);

    protected override void OnFrame()
    {
        base.OnFrame();
        // The filter runs as the loop reaches each enemy, so none moves before the start and one
        // that no longer exists is skipped.
        foreach (var enemy in obj_enemies.Where(enemy => isStarted && enemy.Exists()))
            enemy.Position += new Vector2(Dice.Range(SlowestCreep, FastestCreep), 0);
        ShowOverlay(Overlay.Current);
    }

    protected override void OnPositionChanged() => Log.Info($"{position}/{CarsLeft}/{totalCars}");

    protected override void OnFinish()
    {
        base.OnFinish();
        Log.Info("OnFinish");
    }

    protected override void OnLose()
    {
        base.OnLose();
        Log.Info("OnLose");
    }

    private void ShowOverlay(Overlay overlay)
    {
        if (!isStarted && overlay.Button(10, 10, 100, 75, "Start Race"))
            StartRace();

        // The clock makes room for the start button.
        var (minutes, seconds) = Math.DivRem((int)timeElapsed, 60);
        // Whole seconds are split by 60: 75.9 shows as 1:15, and 5 as 0:05.
        overlay.Label(10, isStarted ? 10 : 85, 100, 50, $"{minutes}:{seconds:00}");
        // Reloads the current scene, so that the race is set up afresh.
        if (overlay.Button(350, 10, 100, 75, "Restart"))
            Stage.Load(Stage.SceneName);
        overlay.Label(150, 10, 150, 75, $"position \t\t {position}\nreal cars \t\t {CarsLeft}\nstart cars \t\t {totalCars}");
    }
}
