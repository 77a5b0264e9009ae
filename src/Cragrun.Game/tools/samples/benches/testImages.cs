namespace Cragrun.Game;

/// <summary>A bench for transitions between pictures. Each reveals the next picture by one line in every physics step.</summary>
public sealed class testImages : Component
{
    public required MosaicImage image;
    public required Sprite[] textures;

    public enum AnimType { BottomLeft, BottomRight, TopLeft, TopRight }

    public int currentImage { get; private set; } = -1;

    public IEnumerator<Wait> TopDown() => Reveal((_, y) => image.Rows - 1 - y);

    public IEnumerator<Wait> BottomUp() => Reveal((_, y) => y);

    /// <summary>A square that grows from the bottom left corner.</summary>
    public IEnumerator<Wait> ChangeImage1() => Reveal(Math.Max);

    /// <summary>Diagonals from the bottom left corner.</summary>
    public IEnumerator<Wait> ChangeImage2() => Reveal((x, y) => x + y);

    /// <summary>Diagonals from a random corner.</summary>
    public IEnumerator<Wait> Diagonalic()
    {
        var corner = Dice.Pick(Enum.GetValues<AnimType>());
        Log.Info(corner.ToString());
        return Reveal((x, y) => GetXPos(x, corner) + GetYPos(y, corner));
    }

    /// <summary>Plays a reveal in place of whatever is playing.</summary>
    public void Play(IEnumerator<Wait> reveal)
    {
        StopRoutines();
        Begin(reveal);
    }

    /// <summary>Diagonal reveals, one after another.</summary>
    public IEnumerator<Wait> Loop()
    {
        while (true)
            yield return Wait.For(Diagonalic());
    }

    protected override void OnStart() => Play(Loop());

    private int GetXPos(int x, AnimType corner) => corner is AnimType.BottomRight or AnimType.TopRight ? image.Columns - 1 - x : x;

    private int GetYPos(int y, AnimType corner) => corner is AnimType.TopLeft or AnimType.TopRight ? image.Rows - 1 - y : y;

    private IEnumerator<Wait> Reveal(Func<int, int, int> stepOf)
    {
        currentImage = (currentImage + 1) % textures.Length;
        var lines =
            from x in Enumerable.Range(0, image.Columns)
            from y in Enumerable.Range(0, image.Rows)
            group (x, y) by stepOf(x, y) into line
            orderby line.Key
            select line;
        foreach (var line in lines)
        {
            foreach (var (x, y) in line)
                image[x, y] = textures[currentImage];
            yield return Wait.PhysicsStep;
        }
    }
}
