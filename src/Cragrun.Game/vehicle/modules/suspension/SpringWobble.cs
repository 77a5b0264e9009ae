namespace Cragrun.Game;

/// <summary>Makes a car bob by pumping its springs.</summary>
internal sealed class SpringWobble
{
    private const float Stroke = 0.015f;
    private const float LowestTurn = 0.15f;
    private const float HighestTurn = 0.3f;

    private bool up = true;

    /// <summary>Raises the hub end of each spring a little until it passes a random height, then lowers it again.</summary>
    public void Step(List<SpringJoint> springs)
    {
        var dist = Dice.Range(LowestTurn, HighestTurn);
        foreach (var spring in springs)
        {
            var height = spring.Anchor.Y;
            up = up ? height < dist : height <= 0;
            spring.Anchor = new Vector2(0, height + (up ? Stroke : -Stroke));
        }
    }
}
