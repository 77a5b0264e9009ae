namespace Cragrun.Engine;

public abstract partial class Component
{
    private List<Routine>? routines;

    /// <summary>Begins a routine, whose first step runs at once. On an inactive object nothing runs.</summary>
    public Routine Begin(IEnumerator<Wait> steps) => Launch(new Routine(steps), canRun: Owner.ActiveInScene);

    /// <summary>Calls back after scaled seconds, unless stopped or this component is destroyed first.</summary>
    public Routine After(double seconds, Action action) => Delay(Wait.Seconds(seconds), action);

    /// <summary>Calls back after real seconds, unless stopped or this component is destroyed first.</summary>
    public Routine AfterReal(double seconds, Action action) => Delay(Wait.RealSeconds(seconds), action);

    /// <summary>Stops this component's routines and delayed calls.</summary>
    public void StopRoutines() => StopRoutines(delayedCallsToo: true);

    private static IEnumerator<Wait> CallAfter(Wait wait, Action action)
    {
        yield return wait;
        action();
    }

    private Routine Delay(Wait wait, Action action) =>
        Launch(new Routine(CallAfter(wait, action)) { OutlivesDeactivation = true }, canRun: true);

    private Routine Launch(Routine routine, bool canRun)
    {
        if (!canRun || IsDestroyed)
        {
            routine.Stop();
            return routine;
        }

        routines ??= [];
        routines.RemoveAll(static earlier => !earlier.IsRunning);
        routines.Add(routine);
        Owner.Run.Scheduler.Add(routine);
        routine.StepIfDue();
        return routine;
    }

    private void StopRoutines(bool delayedCallsToo)
    {
        if (routines is null)
            return;

        foreach (var routine in routines)
        {
            if (delayedCallsToo || !routine.OutlivesDeactivation)
                routine.Stop();
        }
    }
}
