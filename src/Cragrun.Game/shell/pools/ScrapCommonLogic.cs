namespace Cragrun.Game;

/// <summary>
/// Flies debris along ballistic paths, outside the physics, and switches each piece off when its time is up. A piece that
/// comes down on the ground lies there, along its slope, for the rest of its time.
/// </summary>
public class ScrapCommonLogic : Component
{
    /// <summary>The pieces in the air, or lying where they came down, in the order they were thrown.</summary>
    public readonly List<ScrapObject> activeScraps = [];

    /// <summary>Whether the flight is under way; it ends with the last piece and starts again with the next.</summary>
    public bool isUpdate;

    public static ScrapCommonLogic instance => Stage.SceneService<ScrapCommonLogic>("_scrapListUpdate");

    /// <summary>Launches an inactive object. One that is already active is left alone.</summary>
    public virtual SceneObject animateScrap(
        SceneObject obj, Vector2 startPosition, float angle, float force, float lifeTime, bool rotate, float gravity)
    {
        if (obj.Active)
            return obj;

        activeScraps.Add(ScrapObject.Launch(new ScrapObject(obj), startPosition, angle, force, lifeTime, rotate, gravity));
        if (!isUpdate)
        {
            isUpdate = true;
            Begin(ScrapObject.Fly(activeScraps, () => isUpdate = false));
        }

        return obj;
    }

    /// <summary>One piece of debris in flight.</summary>
    public class ScrapObject(SceneObject t)
    {
        private const float LeastScatter = 1;
        private const float MostScatter = 3;

        /// <summary>The speed that every piece loses upwards in a step, whatever its gravity.</summary>
        private const float Sag = 0.05f;

        /// <summary>The share of a piece's gravity by which its fall quickens in each step.</summary>
        private const float GravityShare = 0.1f;

        /// <summary>How far above the ground a piece that has landed lies, so that its outline stays in sight.</summary>
        private const float RestingLift = 0.15f;

        public readonly SceneObject transform = t;
        public float gravity;
        public float lifeTime;
        public bool rotate;

        /// <summary>Seconds flown.</summary>
        public float time;

        /// <summary>Units a second.</summary>
        public Vector2 force;

        /// <summary>The fall's increment, which grows each step.</summary>
        public float iter;

        private bool landed;

        private bool IsSpent => time >= lifeTime;

        /// <summary>Throws a piece from a place under its holder: (force, force) turned by the angle, each axis scattered by a factor from 1 to 3.</summary>
        internal static T Launch<T>(T scrap, Vector2 startPosition, float angle, float force, float lifeTime, bool rotate, float gravity)
            where T : ScrapObject
        {
            var scatter = new Vector2(Dice.Range(LeastScatter, MostScatter), Dice.Range(LeastScatter, MostScatter));
            (scrap.gravity, scrap.lifeTime, scrap.time, scrap.rotate) = (gravity, lifeTime, 0, rotate);
            scrap.force = new Vector2(force).Rotated(angle) * scatter;
            scrap.iter = gravity * GravityShare;
            scrap.transform.LocalPosition = startPosition;
            scrap.transform.Active = true;
            return scrap;
        }

        /// <summary>Moves every piece once now and then once a physics step, until none is left.</summary>
        internal static IEnumerator<Wait> Fly<T>(List<T> scraps, Action ended)
            where T : ScrapObject
        {
            while (true)
            {
                foreach (var scrap in scraps)
                    scrap.Step();
                scraps.RemoveAll(static scrap => scrap.IsSpent);
                if (scraps.Count == 0)
                    break;
                yield return Wait.PhysicsStep;
            }

            ended();
        }

        private void Step()
        {
            if (!landed)
                Move();

            time += Clock.Delta;
            if (IsSpent)
                transform.Active = false;
        }

        private void Move()
        {
            var move = force * Clock.Delta;
            if (move.Y < 0 && Physics.Linecast(transform.Position, transform.Position + move, Layers.Ground) is { } ground)
            {
                Land(ground);
                return;
            }

            transform.Position += move;
            if (rotate)
                transform.Rotation += MathF.Sin(float.DegreesToRadians(transform.Rotation / 2)) + force.X;

            force.Y -= iter + Sag;
            iter += gravity * GravityShare;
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
