namespace Cragrun.Engine;

/// <summary>Which layers meet, in contacts and in triggers. Every pair does until it is told not to.</summary>
public sealed class CollisionTable
{
    private const int LayerCount = 32;

    private readonly LayerMask[] ignored = new LayerMask[LayerCount];

    /// <summary>Lets one layer pass through the others.</summary>
    public void Ignore(Layer layer, LayerMask others) => ignored[layer.Index] |= others;

    /// <summary>Lets one layer pass through everything but the others.</summary>
    public void MeetOnly(Layer layer, LayerMask others) => Ignore(layer, LayerMask.All.Without(others));

    public bool Meet(Layer first, Layer second) => !ignored[first.Index].Contains(second) && !ignored[second.Index].Contains(first);
}
