/*
 * Gives library types project-wide aliases that keep them apart from like-named engine types such
 * as Joint and Contact, and copies vectors between the two sides without scaling.
 */
global using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;
global using SolverContact = nkast.Aether.Physics2D.Dynamics.Contacts.Contact;
global using SolverJoint = nkast.Aether.Physics2D.Dynamics.Joints.Joint;
global using SolverTransform = nkast.Aether.Physics2D.Common.Transform;
global using SolverVector = nkast.Aether.Physics2D.Common.Vector2;
using nkast.Aether.Physics2D.Dynamics;

namespace Cragrun.Engine;

/// <summary>Conversions between the physics library's types and the engine's.</summary>
internal static class SolverTypes
{
    public static SolverVector ToSolver(this Vector2 vector) => new(vector.X, vector.Y);

    public static Vector2 ToEngine(this SolverVector vector) => new(vector.X, vector.Y);

    /// <summary>
    /// Relies on the tag holding the fixture's collider; an object of another type throws here.
    /// </summary>
    public static Collider Collider(this Fixture fixture) => (Collider)fixture.Tag;
}
