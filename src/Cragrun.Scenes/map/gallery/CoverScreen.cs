namespace Cragrun.Scenes;

/// <summary>Sizes a box to the screen, and magnifies it where the screen is taller than its picture.</summary>
internal sealed class CoverScreen : Component
{
    public required float Height { get; init; }

    protected override void OnCreate() => OnFrame();

    protected override void OnFrame()
    {
        Owner.Scaled(Math.Max(1, Screen.Size.Y / Height));
        Owner.Box!.Size = Screen.Size / Owner.Scale;
    }
}
