using System.Runtime.InteropServices;

namespace Cragrun.Engine;

/// <summary>Throws particles, in the world or under a canvas. It starts afresh each time it becomes live.</summary>
public sealed class ParticleEmitter(ParticleStyle style) : Visual
{
    private const float PrewarmStep = 0.1f;

    private readonly List<Particle> particles = [];
    private Sprite[]? sprites;
    private Vector2? lastOrigin;
    private Rect reach;
    private float elapsed;
    private float owed;
    private bool hasBurst;

    public ParticleStyle Style
    {
        get;
        set => (field, sprites) = (value, value.Sprites == field.Sprites ? sprites : null);
    } = style;

    /// <summary>The speed of particles thrown from now on, in place of the style's. Changing it makes no new style.</summary>
    public Spread? Speed { get; set; }

    /// <summary>The life of particles thrown from now on, in place of the style's.</summary>
    public Spread? Life { get; set; }

    /// <summary>When false, the emitter waits for <see cref="Play"/> or <see cref="Emit"/>.</summary>
    public bool PlaysOnEnable { get; set; } = true;

    /// <summary>Keeps going while the game is paused.</summary>
    public bool UsesRealTime { get; set; }

    /// <summary>How fast the effect runs against the clock.</summary>
    public float PlaybackSpeed { get; set; } = 1;

    /// <summary>Whether more particles are to come.</summary>
    public bool IsPlaying { get; private set; }

    public bool IsAlive => IsPlaying || particles.Count > 0;

    public int Count => particles.Count;

    public override Rect LocalBounds => Style.IsLocal ? reach : reach.Transformed(WorldToLocal);

    public override Rect Bounds => Style.IsLocal ? base.Bounds : reach;

    private Matrix3x2 WorldToLocal => Matrix3x2.Invert(Owner.WorldMatrix, out var inverse) ? inverse : default;

    private Vector2 Origin => Style.IsLocal ? Vector2.Zero : Owner.Position;

    /// <summary>Whether this emitter or any below it is alive.</summary>
    public bool IsAliveWithChildren() => IsAnyAlive(Owner);

    /// <summary>Starts from the beginning, unless it is playing already. Particles in flight go on.</summary>
    public void Play()
    {
        if (!IsPlaying)
            (IsPlaying, hasBurst, elapsed, owed, lastOrigin) = (true, false, 0, 0, null);
    }

    /// <summary>Throws no more, and lets those in flight live out their lives.</summary>
    public void Stop() => IsPlaying = false;

    public void Clear() => particles.Clear();

    public void Emit(int count)
    {
        particles.EnsureCapacity(particles.Count + count);
        for (var i = 0; i < count; i++)
            particles.Add(NewParticle(Origin));
    }

    /// <summary>Moves this emitter and all below it on by some seconds, on top of what the clock does.</summary>
    public void AdvanceWithChildren(float seconds) => AdvanceAll(Owner, seconds);

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        Stop();
        Clear();
    }

    // After the frame handlers, when whatever the emitter follows has moved.
    protected internal override void OnAfterFrame() =>
        Advance(PlaybackSpeed * (UsesRealTime ? Ambient.Clock.RealDelta : Ambient.Clock.Delta));

    protected internal override void Draw(DrawList list)
    {
        var toScreen = list.Transform;
        var flightToScreen = Style.IsLocal ? toScreen : WorldToLocal * toScreen;
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(particles))
        {
            var shape = particle.Sprite.Size / MathF.Max(particle.Sprite.Size.X, particle.Sprite.Size.Y);
            var area = Rect.Around(Vector2.Zero, shape * particle.Size * Style.SizeAt(particle.Progress));
            var pose = Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Rotation)) with { Translation = particle.Position };
            list.Transform = pose * flightToScreen;
            list.Sprite(particle.Sprite, area, Color * particle.Tint * Style.ColorAt(particle.Progress), Style.Blend);
        }

        list.Transform = toScreen;
    }

    private void Advance(float seconds)
    {
        if (seconds <= 0 || !IsAlive)
            return;

        if (IsPlaying && elapsed == 0 && Style.IsPrewarmed)
        {
            for (var time = 0f; time < Style.Life.Max; time += PrewarmStep)
                Step(PrewarmStep);
        }

        Step(seconds);
    }

    private void Step(float seconds)
    {
        if (IsPlaying)
            Throw(seconds);

        var largest = Style.SizeOverLife.Max();
        reach = new Rect(Origin, Origin);
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Advance(Style, seconds);
            reach = reach.Union(new Rect(particle.Position, particle.Position).Grow(particle.Size * largest));
        }

        particles.RemoveAll(static particle => particle.IsDead);
    }

    private void Throw(float seconds)
    {
        elapsed += seconds;
        var running = elapsed - Style.Delay;
        if (running <= 0)
            return;

        if (!hasBurst)
            Emit(Style.Burst);
        hasBurst = true;

        // Births are spread along the way the emitter came, so that a fast one leaves a trail and not clumps.
        owed += Style.Rate * MathF.Min(seconds, running);
        var count = (int)owed;
        for (var i = 1; i <= count; i++)
            particles.Add(NewParticle(Vector2.Lerp(lastOrigin ?? Origin, Origin, (float)i / count)));
        owed -= count;
        lastOrigin = Origin;
        IsPlaying = Style.Rate > 0 && running < Style.Duration;
    }

    private Particle NewParticle(Vector2 origin)
    {
        sprites ??= Array.ConvertAll(Style.Sprites, Ambient.Art.Get);
        var dice = CosmeticDice.Current;
        var space = Style.IsLocal ? Matrix3x2.Identity : Owner.WorldMatrix;
        var size = Style.Size.Draw(dice) * MathF.Sqrt(MathF.Abs(space.GetDeterminant()));
        var offset = Style.Area * new Vector2(dice.Value - 0.5f, dice.Value - 0.5f);
        return new Particle(dice.Pick(sprites), dice.Pick(Style.Palette), (Life ?? Style.Life).Draw(dice), size, Style.Spin.Draw(dice))
        {
            Position = origin + Vector2.TransformNormal(offset, space),
            Velocity = Vector2.TransformNormal(Maths.Direction(Style.Direction.Draw(dice)) * (Speed ?? Style.Speed).Draw(dice), space),
            Rotation = Style.Rotation.Draw(dice),
        };
    }

    // These two walk the branch by index, because effects call them every frame and must not allocate.
    private static bool IsAnyAlive(SceneObject branch)
    {
        var isAlive = false;
        for (var i = 0; i < branch.Components.Count; i++)
            isAlive |= branch.Components[i] is ParticleEmitter { IsAlive: true };
        for (var i = 0; i < branch.Children.Count; i++)
            isAlive |= IsAnyAlive(branch.Children[i]);
        return isAlive;
    }

    private static void AdvanceAll(SceneObject branch, float seconds)
    {
        for (var i = 0; i < branch.Components.Count; i++)
            (branch.Components[i] as ParticleEmitter)?.Advance(seconds);
        for (var i = 0; i < branch.Children.Count; i++)
            AdvanceAll(branch.Children[i], seconds);
    }
}
