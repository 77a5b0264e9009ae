namespace Cragrun.Scenes;

/// <summary>Keeps its box over a widget of another canvas, wherever that is and however it moves.</summary>
internal sealed class Spotlight : Component
{
    private const float Margin = 20;

    /// <summary>Gives null while the widget is still to be loaded.</summary>
    public required Func<SceneObject?> Target { get; init; }

    protected override void OnEnable() => OnAfterFrame();

    protected override void OnAfterFrame()
    {
        if (Target()?.Box?.ScreenBounds is not { } area) return;

        Owner.LocalPosition = area.Center - Owner.Parent!.Box!.ScreenBounds.Center;
        Owner.Box!.Size = area.Size + new Vector2(2 * Margin);
    }
}
