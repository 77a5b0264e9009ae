namespace Cragrun.Engine;

/// <summary>Work spread over frames. It ends when its steps run out, when it is stopped, or when its object is deactivated.</summary>
public sealed class Routine
{
    // Made only for a routine that calls another: most never do.
    private Stack<IEnumerator<Wait>>? callers;
    private IEnumerator<Wait> steps;
    private Wait wait;

    internal Routine(IEnumerator<Wait> steps) => this.steps = steps;

    public bool IsRunning { get; private set; } = true;

    /// <summary>Delayed calls still come due on an inactive object.</summary>
    internal bool OutlivesDeactivation { get; init; }

    internal FramePhase Phase => wait.Phase;

    public void Stop() => IsRunning = false;

    internal void StepIfDue()
    {
        try
        {
            if (wait.IsOver(Ambient.Clock))
                Step();
        }
        catch (Exception cause)
        {
            Stop();
            Ambient.Log.Exception(cause);
        }
    }

    private void Step()
    {
        while (IsRunning)
        {
            if (!steps.MoveNext())
            {
                if (callers is not null && callers.TryPop(out var caller))
                    steps = caller;
                else
                    Stop();
            }
            else if (steps.Current.InnerSteps is { } inner)
            {
                (callers ??= new()).Push(steps);
                steps = inner;
            }
            else
            {
                wait = steps.Current;
                return;
            }
        }
    }
}
