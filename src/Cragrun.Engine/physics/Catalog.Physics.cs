/*
 * Holds the layer table that a run's physics world keeps and consults.
 */
namespace Cragrun.Engine;

public sealed partial class Catalog
{
    public CollisionTable Collisions { get; } = new();
}
