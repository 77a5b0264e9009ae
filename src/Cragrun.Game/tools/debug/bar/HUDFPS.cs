namespace Cragrun.Game.Vellorin.DebugModule.FPS;

/// <summary>The developer bar's frame-rate meter: a small card that can be dragged out of the way.</summary>
public sealed class HUDFPS : FrameMeter
{
    private const int Smooth = 50;
    private const int Choppy = 30;

    public required Label label;
    public required PointerTarget window;

    protected override void OnCreate() => window.Dragged += step => window.Owner.Position += step;

    protected override void ShowReading()
    {
        label.Text = FormattableString.Invariant($"{Rate:F1} FPS\n{Average} AVR");
        label.Color = Rate switch
        {
            >= Smooth => new Color(0, 1, 0),
            > Choppy => new Color(1, 1, 0),
            _ => new Color(1, 0, 0),
        };
    }
}
