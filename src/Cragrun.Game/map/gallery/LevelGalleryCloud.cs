namespace Cragrun.Game;

/// <summary>Moves a cloud by a share of the gallery's scrolling, which gives it depth.</summary>
public sealed class LevelGalleryCloud : Component
{
    private Vector2 prevContentPosition;

    public Vector2 dxyMovement { get; init; } = Vector2.One;

    public required SceneObject scrollContent { get; init; }

    protected override void OnCreate() => prevContentPosition = scrollContent.LocalPosition;

    protected override void OnAfterFrame()
    {
        Owner.LocalPosition += (scrollContent.LocalPosition - prevContentPosition) * dxyMovement;
        prevContentPosition = scrollContent.LocalPosition;
    }
}
