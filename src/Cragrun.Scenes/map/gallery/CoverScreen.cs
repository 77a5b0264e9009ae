namespace Cragrun.Scenes;

/// <summary>Fits the gallery to the screen: never too small to cover it, and lowered to keep the landmarks clear of the top bar.</summary>
internal sealed class CoverScreen : Component
{
    private const float SmallestScale = 0.9f;
    private const float Drop = 26;

    protected override void OnCreate() => OnFrame();

    protected override void OnFrame()
    {
        var scale = Math.Max(SmallestScale, Screen.Size.Y / Island.Size.Y);
        Owner.Scaled(scale).At(0, -Drop);
        Owner.Box!.Size = Island.Size with { X = Screen.Size.X / scale };
    }
}
