/*
 * Looks up the current run on every access, so the world is never cached here.
 */
namespace Cragrun.Engine;

public static partial class Ambient
{
    public static PhysicsWorld Physics => Run.Current.Physics;
}
