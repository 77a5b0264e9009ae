using System.Runtime.InteropServices;

namespace Cragrun.Game;

/// <summary>
/// Flies debris along ballistic paths, outside the physics, and switches each piece off when its time is up. A piece that
/// comes down on the ground lies there, along its slope, for the rest of its time.
/// </summary>
public sealed class ScrapCommonLogic : Component
{
    private const float LeastScatter = 1;
    private const float MostScatter = 3;

    /// <summary>The speed that every piece loses upwards in a step, whatever its gravity.</summary>
    private const float Sag = 0.05f;

    /// <summary>The share of a piece's gravity by which its fall quickens in each step.</summary>
    private const float GravityShare = 0.1f;

    /// <summary>How far above the ground a piece that has landed lies, so that its outline stays in sight.</summary>
    private const float RestingLift = 0.15f;

    private readonly List<ScrapObject> activeScraps = [];

    public static ScrapCommonLogic instance => Stage.SceneService<ScrapCommonLogic>("_scrapListUpdate");

    /// <summary>Whether any debris is in the air.</summary>
    public bool isUpdate => activeScraps.Count > 0;

    /// <summary>Launches an inactive object. One that is already active is left alone.</summary>
    public SceneObject animateScrap(
        SceneObject obj, Vector2 startPosition, float angle, float force, float lifeTime, bool rotate, float gravity)
    {
        if (obj.Active)
            return obj;

        var scatter = new Vector2(Dice.Range(LeastScatter, MostScatter), Dice.Range(LeastScatter, MostScatter));
        activeScraps.Add(new ScrapObject(obj, new Vector2(force).Rotated(angle) * scatter, lifeTime, rotate, gravity));
        obj.Position = startPosition;
        obj.Active = true;
        return obj;
    }

    protected override void OnPhysicsStep()
    {
        foreach (ref var scrap in CollectionsMarshal.AsSpan(activeScraps))
            scrap.Step();
        activeScraps.RemoveAll(static scrap => scrap.IsSpent);
    }

    private struct ScrapObject(SceneObject transform, Vector2 velocity, float lifeTime, bool rotate, float gravity)
    {
        private float iter;
        private bool landed;

        public readonly bool IsSpent => lifeTime <= 0;

        public void Step()
        {
            lifeTime -= Clock.Delta;
            transform.Active = !IsSpent;
            if (landed)
                return;

            var move = velocity * Clock.Delta;
            if (move.Y < 0 && Physics.Linecast(transform.Position, transform.Position + move, Layers.Ground) is { } ground)
            {
                Land(ground);
                return;
            }

            transform.Position += move;
            if (rotate)
                transform.Rotation += MathF.Sin(float.DegreesToRadians(transform.Rotation / 2)) + velocity.X;

            iter += gravity * GravityShare;
            velocity.Y -= iter + Sag;
        }

        private void Land(RayHit ground)
        {
            landed = true;
            transform.Position = ground.Point + ground.Normal * RestingLift;
            if (rotate)
                transform.Rotation = float.RadiansToDegrees(MathF.Atan2(ground.Normal.Y, ground.Normal.X)) - 90;
        }
    }
}
