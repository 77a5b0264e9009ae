namespace Cragrun.Engine;

/// <summary>What an emitter throws and how it flies. Lengths are in the emitter's units, times in seconds and angles in degrees.</summary>
/// <param name="Sprites">Each particle shows one of these, chosen at random.</param>
public sealed record ParticleStyle(params string[] Sprites)
{
    /// <summary>Particles thrown at once when the emitter starts.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second from then on.</summary>
    public float Rate { get; init; }

    /// <summary>How long <see cref="Rate"/> keeps up.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    /// <summary>The wait before anything is thrown.</summary>
    public float Delay { get; init; }

    /// <summary>The box around the emitter in which particles are born.</summary>
    public Vector2 Area { get; init; }

    public Spread Life { get; init; } = 1;

    public Spread Speed { get; init; }

    /// <summary>The heading, from the emitter's x axis.</summary>
    public Spread Direction { get; init; } = (0, 360);

    /// <summary>The length of the sprite's longer side at birth.</summary>
    public Spread Size { get; init; } = 1;

    public Spread Rotation { get; init; }

    public Spread Spin { get; init; }

    /// <summary>Turns each sprite's x axis along its path, as for sparks and rain.</summary>
    public bool FacesMotion { get; init; }

    /// <summary>The downward acceleration; smoke has a negative one.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly particles slow down: at 1 they keep about a third of their speed each second.</summary>
    public float Drag { get; init; }

    /// <summary>Factors on the size, evenly spaced from birth to death.</summary>
    public float[] SizeOverLife { get; init; } = [1];

    /// <summary>Opacities, evenly spaced from birth to death.</summary>
    public float[] AlphaOverLife { get; init; } = [1, 1, 0];

    /// <summary>Tints, evenly spaced from birth to death.</summary>
    public Color[] ColorOverLife { get; init; } = [Color.White];

    /// <summary>Each particle is also tinted by one of these, chosen at random.</summary>
    public Color[] Palette { get; init; } = [Color.White];

    public Blend Blend { get; init; }

    /// <summary>Whether particles move with the emitter. Otherwise it leaves them behind in the world.</summary>
    public bool IsLocal { get; init; }

    /// <summary>Starts as if it had been running for a lifetime already, as weather and standing fires should.</summary>
    public bool IsPrewarmed { get; init; }

    internal float SizeAt(float progress) => Sample(SizeOverLife, progress, Maths.Lerp);

    internal Color ColorAt(float progress) =>
        Sample(ColorOverLife, progress, Color.Lerp) * Color.White.WithAlpha(Sample(AlphaOverLife, progress, Maths.Lerp));

    private static T Sample<T>(T[] keys, float progress, Func<T, T, float, T> blend)
    {
        var place = progress * (keys.Length - 1);
        var index = (int)place;
        return index >= keys.Length - 1 ? keys[^1] : blend(keys[index], keys[index + 1], place - index);
    }
}
