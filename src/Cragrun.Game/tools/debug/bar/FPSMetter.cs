namespace Cragrun.Game.Vellorin.DebugModule.FPS;

/// <summary>A frame-rate meter that stands alone, as a button that restarts it.</summary>
public sealed class FPSMetter : FrameMeter
{
    public static FPSMetter instance => Stage.Service<FPSMetter>("_fps metter instance");

    public int FramesPerSec => (int)Math.Round(Rate);

    public int FramesPerLev => Average;

    public void Show(bool show)
    {
        Owner.Active = show;
        if (show) FPS();
    }

    public void FPS() => Restart();

    /// <summary>Removes the meter together with its object.</summary>
    public new void Destroy() => Owner.Destroy();

    protected override void ShowReading()
    {
        if (Overlay.Current.Button(0, 30, 100, 100, $"{FramesPerSec} / {FramesPerLev}"))
            FPS();
    }
}
