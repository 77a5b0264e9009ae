using System.Runtime.InteropServices;

namespace Cragrun.Game;

/// <summary>Flies debris along ballistic paths, outside the physics, and switches each piece off when its time is up.</summary>
public sealed class ScrapCommonLogic : Component
{
    private const float LeastScatter = 1;
    private const float MostScatter = 3;

    /// <summary>The speed that every piece loses upwards in a step, whatever its gravity.</summary>
    private const float Sag = 0.05f;

    /// <summary>The share of a piece's gravity by which its fall quickens in each step.</summary>
    private const float GravityShare = 0.1f;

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

        public readonly bool IsSpent => lifeTime <= 0;

        public void Step()
        {
            transform.Position += velocity * Clock.Delta;
            if (rotate)
                transform.Rotation += MathF.Sin(float.DegreesToRadians(transform.Rotation / 2)) + velocity.X;

            iter += gravity * GravityShare;
            velocity.Y -= iter + Sag;
            lifeTime -= Clock.Delta;
            transform.Active = !IsSpent;
        }
    }
}
