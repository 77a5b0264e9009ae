namespace Cragrun.Game;

/// <summary>A module that, on an opponent, works itself for as long as it is enabled.</summary>
public abstract class NEWCar2DPilotedModule : NEWCar2DModuleBase
{
    private Routine? pilot;

    public bool isAI { get; private set; }

    public int Difficult { get; set; } = 1;

    /// <summary>A difficulty has been applied, so the pilot applies none.</summary>
    public bool IsConfigured { get; private set; }

    /// <summary>What the pilot waits for between two decisions.</summary>
    protected virtual Wait Pace => Wait.Frame;

    public virtual void ChangeDifficult(int dif) => IsConfigured = true;

    /// <summary>One decision of the pilot.</summary>
    protected abstract void Decide();

    /// <summary>Ends the set-up of an opponent's module.</summary>
    protected void HandToPilot()
    {
        isAI = true;
        MarkInited();
        StartPilot();
    }

    protected override void onModuleEnable()
    {
        if (isAI)
            StartPilot();
    }

    // Two pilots would drive the engine twice in a frame.
    private void StartPilot()
    {
        pilot?.Stop();
        pilot = Begin(Pilot());
    }

    private IEnumerator<Wait> Pilot()
    {
        if (!IsConfigured)
            ChangeDifficult(Difficult);
        while (moduleEnabled)
        {
            Decide();
            yield return Pace;
        }
    }
}
