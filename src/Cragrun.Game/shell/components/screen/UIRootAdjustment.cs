namespace Cragrun.Game;

/// <summary>Scales an interface that was laid out for a height of its own, and gives it more height on a narrow screen.</summary>
public sealed class UIRootAdjustment : Component
{
    public int targetHeight = 800;
    public float widthRatio = 3;
    public float heightRatio = 4.5f;

    /// <summary>The interface's root, whose scale gives it its height: this object.</summary>
    public SceneObject mRoot = null!;

    public int ManualHeight => widthRatio * Screen.Width > heightRatio * Screen.Height
        ? targetHeight
        : (int)MathF.Round(heightRatio * (Screen.Height / Screen.Width * targetHeight) / widthRatio);

    protected override void OnCreate() => mRoot = Owner;

    protected override void OnFrame() => mRoot.Scale = new Vector2(Screen.Height / ManualHeight);
}
