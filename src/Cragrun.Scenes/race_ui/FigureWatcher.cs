namespace Cragrun.Scenes;

/// <summary>Tells when a label's text has changed, so that the figure can jump for joy.</summary>
internal sealed class FigureWatcher(Label label, Action changed) : Component
{
    private string? seen;

    protected override void OnEnable() => seen = null;

    protected override void OnAfterFrame()
    {
        if (seen is not null && seen != label.Text)
            changed();
        seen = label.Text;
    }
}
