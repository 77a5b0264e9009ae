namespace Cragrun.Game;

/// <summary>Scales an interface that was laid out for a height of its own, and gives it more height on a narrow screen.</summary>
public sealed class UIRootAdjustment : Component
{
    public int targetHeight = 800;
    public float widthRatio = 3;
    public float heightRatio = 4.5f;

    public int ManualHeight => widthRatio * Screen.Width > heightRatio * Screen.Height
        ? targetHeight
        : (int)MathF.Round(heightRatio * (Screen.Height / Screen.Width * targetHeight) / widthRatio);

    protected override void OnFrame() => Owner.Scale = new Vector2(Screen.Height / ManualHeight);
}
