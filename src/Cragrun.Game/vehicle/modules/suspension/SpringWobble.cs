namespace Cragrun.Game;

/// <summary>Makes a car bob by pumping its springs.</summary>
internal sealed class SpringWobble
{
    private const float Stroke = 0.015f;
    private const float LowestTurn = 0.15f;
    private const float HighestTurn = 0.3f;

    /// <summary>The height at which the springs turn back down in this step.</summary>
    public float dist { get; private set; }

    /// <summary>The springs are rising. All of them share it.</summary>
    public bool up { get; set; } = true;

    /// <summary>Raises the hub end of each spring a little until it passes a random height, then lowers it to its rest.</summary>
    /// <remarks>All springs turn together, so that the body bobs level.</remarks>
    public void Step(IReadOnlyList<SpringJoint> springs)
    {
        dist = Dice.Range(LowestTurn, HighestTurn);
        for (var i = 0; i < springs.Count; i++)
        {
            var spring = springs[i];
            if (!spring.Exists())
                continue;
            var height = spring.Anchor.Y;
            up = up ? height < dist : height <= 0;
            spring.Anchor = new Vector2(0, height + (up ? Stroke : -Stroke));
        }
    }
}
