namespace Cragrun.Scenes;

/// <summary>
/// Fits the gallery to the screen: never too small to cover it, and lowered to keep the landmarks clear of the top bar.
/// The scroll is as long as from the first island's middle to the last one's, whatever the width of the screen, so that a
/// location that is scrolled to is seen whole; past either end lies open sea.
/// </summary>
internal sealed class CoverScreen : Component
{
    private const float SmallestScale = 0.9f;
    private const float Drop = 26;

    /// <summary>How far the scroll travels: from the middle of the first island to the middle of the last.</summary>
    public static float Travel => Island.Size.X * (Island.All.Count - 1);

    protected override void OnCreate() => OnFrame();

    protected override void OnFrame()
    {
        var scale = Math.Max(SmallestScale, Screen.Size.Y / Island.Size.Y);
        Owner.Scaled(scale).At(0, -Drop);
        Owner.Box!.Size = Island.Size with { X = Screen.Size.X / scale };
        var content = Owner.Get<ScrollView>().Content;
        content.Size = content.Size with { X = Travel + Owner.Box.Size.X };
    }
}
