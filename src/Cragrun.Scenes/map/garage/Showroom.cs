namespace Cragrun.Scenes;

/// <summary>A floor in the world on which cars stand, and the views of it that panes hold.</summary>
internal sealed class Showroom
{
    private const float FloorWidth = 40;
    private const float HalfHeight = 4;

    /// <summary>The height of the view's middle over the floor.</summary>
    private const float EyeHeight = 3.4f;

    /// <summary>The turntable's art pixels to a world unit.</summary>
    private const float TurntableScale = 82;

    /// <summary>From the backdrop's middle down to where the turntable stands, in art pixels.</summary>
    private const float BackdropDrop = 225;

    /// <summary>Dims the walls, so that the car stands out against them.</summary>
    private static readonly Color Dusk = Color.Hex("#aaa4cc");

    private readonly Camera camera;

    /// <param name="place">Keeps the showrooms of one scene out of each other's sight.</param>
    public Showroom(int place = 0)
    {
        Floor = new SceneObject("Showroom").At(place * 2 * FloorWidth, 0);
        Floor.Child("Floor").OnLayer(Layers.Ground).At(0, -1).Add(new BoxCollider { Size = new Vector2(FloorWidth, 2) });
        camera = Floor.Child("Camera").At(0, EyeHeight).Add(new Camera { HalfHeight = HalfHeight });
    }

    /// <summary>The spot that cars are parked on.</summary>
    public SceneObject Floor { get; }

    /// <summary>The workshop around a spot of its floor. Mirrored copies carry it on as far as any window reaches.</summary>
    public static void Walls(SceneObject spot, float scale)
    {
        var walls = spot.Group("Walls").At(0, BackdropDrop * scale).Scaled(scale);
        var size = Art.Get("garage_backdrop").Size;
        foreach (var tile in new Vector2[] { new(-1, 1), new(0, 1), new(1, 1), new(-1, 0), new(1, 0), new(0, 0) })
        {
            // The copies overlap a little, or their edges would show as hairlines.
            var copy = walls.Picture("garage_backdrop").Tinted(Dusk).Owner.At(tile * (size - new Vector2(4)));
            copy.Scale = Vector2.One - 2 * Vector2.Abs(tile);
        }
    }

    /// <summary>The live car on its turntable, with its wheels on <paramref name="spot"/>.</summary>
    public void Display(SceneObject spot, float pixelsPerUnit)
    {
        spot.Picture("garage_turntable").Owner.Scaled(pixelsPerUnit / TurntableScale);
        var side = 2 * HalfHeight * pixelsPerUnit;
        spot.Group("Car", 1.25f * side, side).At(0, EyeHeight * pixelsPerUnit).Add(new CameraView { Camera = camera });
    }

    /// <summary>The same view, for rules that park the car and size it themselves.</summary>
    public CarStand Stand(SceneObject spot, float pixelsPerUnit)
    {
        var view = spot.Group("Stand");
        Display(view, pixelsPerUnit);
        return new CarStand(Floor, view);
    }
}
