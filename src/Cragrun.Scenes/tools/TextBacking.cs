namespace Cragrun.Scenes;

/// <summary>
/// Keeps a panel behind a label, as large as the text it shows and no larger, so that a tool's readout stays legible over
/// any scene. The panel hides while the label is empty.
/// </summary>
internal sealed class TextBacking(Label label, SceneObject panel) : Component
{
    /// <summary>How far the panel reaches past the text. The label keeps this much from its box's sides, so the panel stays within them.</summary>
    public static readonly Vector2 Padding = new(14, 6);

    protected override void OnAfterFrame()
    {
        var text = label.LocalBounds;
        panel.Active = text.Width > 0;
        panel.Box!.Size = text.Size + 2 * Padding;
        panel.At(text.Center.X, text.Center.Y);
    }
}
