/*
 * Builds the physics world on first use, then returns that same one.
 */
namespace Cragrun.Engine;

public sealed partial class Run
{
    public PhysicsWorld Physics => field ??= new PhysicsWorld(Catalog.Collisions, Log);
}
