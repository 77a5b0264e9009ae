namespace Cragrun.Scenes;

/// <summary>Names the island that lies in the middle of the screen, and leaves with the bottom bars.</summary>
internal sealed class IslandSign : Component
{
    private const string Change = "Change";

    public required Label Name { get; init; }

    public required SceneObject Map { get; init; }

    public static void Build(SceneObject canvas, SceneObject map)
    {
        // It widens for a long name as far as the buttons on either side leave room.
        var name = canvas.Ribbon("", 324, widest: 360);
        var ribbon = name.Owner.Parent!.Anchored(Anchor.Bottom, 0, 46);
        ribbon.Animator().State(new Clip(Change, 0.3f).Scale(ribbon, 0.8f, 1, Ease.Overshoot)).Sliding(ribbon, new Vector2(0, -100));
        ribbon.Add(new IslandSign { Name = name, Map = map });
    }

    protected override void OnFrame()
    {
        var animator = Owner.Get<Animator>();
        animator.SetBool(Skin.IsOn, Stage.Single<MapUIView>()?.IsMain == true);
        var index = (int)(Island.All.Count / 2f - (Map.LocalPosition.X - Island.Lead) / Island.Size.X);
        var title = Locations.Title(Island.All[Math.Clamp(index, 0, Island.All.Count - 1)].Location);
        if (title == Name.Key) return;

        Name.Key = title;
        animator.Play(Change);
    }
}
