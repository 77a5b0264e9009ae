namespace Cragrun.Scenes;

/// <summary>Keeps an icon a fixed gap before a centred text, and the two centred together, however long the text is.</summary>
internal sealed class IconHug(Image icon, Label text, float gap) : Component
{
    protected override void OnAfterFrame()
    {
        var (iconWidth, textWidth) = (icon.Owner.Box!.Size.X, text.LocalBounds.Width);
        var left = -(iconWidth + gap + textWidth) / 2;
        icon.Owner.LocalPosition = new Vector2(left + iconWidth / 2, icon.Owner.LocalPosition.Y);
        text.Owner.LocalPosition = new Vector2(left + iconWidth + gap + textWidth / 2, text.Owner.LocalPosition.Y);
    }
}
