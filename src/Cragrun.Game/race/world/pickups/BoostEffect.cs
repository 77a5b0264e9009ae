/*
 * Plays once each time the component is enabled, then switches its own object off, so activating
 * that object again replays it. OnCreate has to come first: it records the line's full scale,
 * flattens the line and spawns the sparks that each run reuses. The phases of Effect share t and
 * rate, and the first two call ParticleMove once a frame.
 */
namespace Cragrun.Game;

/// <summary>An effect in three equal phases: a line opens, sparks rain through it, and it closes.</summary>
public sealed class BoostEffect : Component
{
    private const int Phases = 3;
    private const float SmallestParticle = 3;
    private const float LargestParticle = 5;
    private const float FallDepth = 4;

    /// <summary>Seconds that the whole effect takes.</summary>
    public required float _Time;

    public required SceneObject _Line;

    /// <summary>Makes one spark.</summary>
    public required Template _Particle;

    public int ParticlesNumber = 5;
    public float Speed;

    private readonly List<SceneObject> Particles = [];
    private Vector2 lineMaxScale;

    /// <summary>Progress of the current phase per second.</summary>
    private float rate;

    /// <summary>Progress of the current phase, 0 to 1.</summary>
    private float t;

    private Vector2 lineMinScale => lineMaxScale with { X = 0 };

    protected override void OnCreate()
    {
        lineMaxScale = _Line.Scale;
        _Line.Scale = lineMinScale;
        for (var i = 0; i <= ParticlesNumber; i++)
            Particles.Add(_Particle.Spawn(Owner));
    }

    protected override void OnEnable() => Begin(Effect());

    private IEnumerator<Wait> Effect()
    {
        foreach (var particle in Particles)
            Launch(particle, Dice.Range(0, lineMaxScale.Y / 2));
        (t, rate) = (0, 1 / (_Time / Phases));

        while (t < 1)
        {
            t += Clock.Delta * rate;
            // The lerp starts from the scale reached so far, so each frame closes a fraction t of
            // the remaining gap and the line opens faster than t grows.
            _Line.Scale = Maths.Lerp(_Line.Scale, lineMaxScale, t);
            ParticleMove();
            yield return Wait.Frame;
        }

        for (t = 0; t < 1;)
        {
            t += Clock.Delta * rate;
            ParticleMove();
            yield return Wait.Frame;
        }

        Particles.ForEach(static particle => particle.Active = false);
        for (t = 0; t < 1;)
        {
            t += Clock.Delta * rate;
            _Line.Scale = Maths.Lerp(_Line.Scale, lineMinScale, t);
            yield return Wait.Frame;
        }

        Owner.Active = false;
    }

    private void Launch(SceneObject particle, float height)
    {
        particle.Position = _Line.Position + new Vector2(Dice.Range(-lineMaxScale.X, lineMaxScale.X) / 3, height);
        particle.Scaled(Dice.Range(SmallestParticle, LargestParticle)).Active = true;
    }

    private void ParticleMove()
    {
        // The step below takes no account of Clock.Delta, so without this the sparks would go on
        // falling while time stands still.
        if (Clock.Scale == 0)
            return;

        foreach (var particle in Particles)
        {
            if (particle.Position.Y <= _Line.Position.Y)
                Launch(particle, lineMaxScale.Y / 2);

            // The goal lies below the line because a lerp towards the line itself would slow down
            // and might never reach it. With Speed 1, a spark 4 above the line has 8 to go and
            // falls 0.08 to 0.8 in a frame.
            var goal = particle.Position with { Y = _Line.Position.Y - FallDepth };
            particle.Position = Maths.Lerp(particle.Position, goal, Dice.Range(Speed / 100, Speed / 10));
        }
    }
}
