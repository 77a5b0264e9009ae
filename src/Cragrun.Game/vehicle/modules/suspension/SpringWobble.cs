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
    public void Step(IReadOnlyList<SpringJoint> springs)
    {
        dist = Dice.Range(LowestTurn, HighestTurn);
        foreach (var spring in springs)
        {
            var exists = spring.Exists();
            if (exists && spring.Anchor.Y < dist && up)
                spring.Anchor = new Vector2(0, spring.Anchor.Y + Stroke);
            else
                up = false;

            if (exists && spring.Anchor.Y > 0 && !up)
                spring.Anchor = new Vector2(0, spring.Anchor.Y - Stroke);
            else
                up = true;
        }
    }
}
