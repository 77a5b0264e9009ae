namespace Cragrun.Engine;

/// <summary>Resumes waiting routines, in the order they were begun.</summary>
internal sealed class Scheduler
{
    private readonly List<Routine> waiting = [];

    public void Add(Routine routine) => waiting.Add(routine);

    public void Resume(FramePhase phase)
    {
        // Routines begun during this pass have just had their first step.
        var count = waiting.Count;
        for (var i = 0; i < count; i++)
        {
            if (waiting[i] is { IsRunning: true } routine && routine.Phase == phase)
                routine.StepIfDue();
        }

        if (phase == FramePhase.EndOfFrame)
            waiting.RemoveAll(static routine => !routine.IsRunning);
    }
}
