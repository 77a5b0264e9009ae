namespace Cragrun.Game;

/// <summary>Holds the images of a bar and their values. It does nothing by itself.</summary>
public sealed class IGUIProgressBar : Component
{
    public Dictionary<Image, float>? Values { get; set; }

    public SceneObject? FillRect;

    public SceneObject? HandleRect;
}
