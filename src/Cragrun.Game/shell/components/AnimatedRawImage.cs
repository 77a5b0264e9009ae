namespace Cragrun.Game;

/// <summary>A slideshow in a box, in which each picture wipes over the last from a random corner.</summary>
public sealed class AnimatedRawImage : Visual
{
    private const float HoldSeconds = 3;
    private const float PixelsPerStep = 3;
    private const float FullWipe = 2;

    /// <summary>The pictures shown in turn.</summary>
    public IReadOnlyList<Sprite> textures = [];

    /// <summary>The picture being wiped in or shown; -1 before the first turn.</summary>
    public int currentImage = -1;

    private Sprite? texture;
    private Sprite? incoming;
    private AnimType corner;

    // How far the wipe's edge is from its corner, where 1 is the box's diagonal.
    private float reach;

    public enum AnimType { BottomLeft, BottomRight, TopLeft, TopRight }

    public override Rect LocalBounds => Owner.Box!.LocalArea;

    public static AnimatedRawImage SetTexture(SceneObject go, Sprite texture)
    {
        var image = go.GetOrAdd<AnimatedRawImage>();
        image.StopRoutines();
        (image.texture, image.incoming) = (texture, null);
        return image;
    }

    public static void SetAnimatedTextures(SceneObject go, IReadOnlyList<Sprite> textures)
    {
        if (textures.Count == 0)
        {
            Log.Error("Array of texture must be not null!");
            return;
        }

        var image = SetTexture(go, textures[0]);
        image.textures = textures;
        go.Active = true;
        if (textures.Count > 1) image.Begin(image.Animating());
    }

    public static void Delete(SceneObject go)
    {
        go.Find<AnimatedRawImage>()?.Destroy();
        go.Active = false;
    }

    protected override void Draw(DrawList list)
    {
        list.Sprite(texture, LocalBounds, Color);
        if (incoming is null) return;

        var (near, far) = (Math.Min(reach, 1), Math.Max(reach - 1, 0));
        list.Triangles(incoming, [At(0, 0), At(near, 0), At(near, far), At(far, near), At(0, near)], [0, 1, 2, 0, 2, 3, 0, 3, 4]);
    }

    private static float GetXPos(float along, AnimType type) => type is AnimType.BottomRight or AnimType.TopRight ? 1 - along : along;

    private static float GetYPos(float across, AnimType type) => type is AnimType.TopLeft or AnimType.TopRight ? 1 - across : across;

    private Vertex At(float along, float across)
    {
        var (x, y) = (GetXPos(along, corner), GetYPos(across, corner));
        return new Vertex(LocalBounds.At(new Vector2(x, y)), new Vector2(x, 1 - y), Color);
    }

    /// <summary>Lets a number of seconds of the game's time pass, a physics step at a time.</summary>
    public static IEnumerator<Wait> Wait(float seconds)
    {
        while (seconds > 0)
        {
            yield return Engine.Wait.PhysicsStep;
            seconds -= Clock.Delta;
        }
    }

    private IEnumerator<Wait> Animating()
    {
        while (true)
        {
            currentImage = (currentImage + 1) % textures.Count;
            yield return Engine.Wait.For(Diagonalic(textures[currentImage], Dice.Pick(Enum.GetValues<AnimType>())));
            yield return Engine.Wait.For(Wait(HoldSeconds));
        }
    }

    private IEnumerator<Wait> Diagonalic(Sprite picture, AnimType type)
    {
        (incoming, corner) = (picture, type);
        for (reach = 0; reach < FullWipe; reach += PixelsPerStep / picture.Size.X) yield return Engine.Wait.PhysicsStep;
        (texture, incoming) = (picture, null);
    }
}
