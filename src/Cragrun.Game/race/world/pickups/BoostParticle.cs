namespace Cragrun.Game;

/// <summary>An effect of sprites that fade in and out, some of them drifting up or down.</summary>
public sealed class BoostParticle : Component
{
    private const float FadeStep = 0.08f;
    private const float DriftStep = 0.13f;

    /// <summary>These stay where they are.</summary>
    public List<SpriteRenderer> Effect_1 = [];

    /// <summary>These rise from near the middle.</summary>
    public List<SpriteRenderer> Effect_2 = [];

    /// <summary>These rise from the middle.</summary>
    public List<SpriteRenderer> Effect_3_1 = [];

    /// <summary>These sink from the middle.</summary>
    public List<SpriteRenderer> Effect_3_2 = [];

    protected override void OnEnable() => Effect();

    /// <summary>Fades every sprite in and out, sets the drifting ones moving, and watches for the end.</summary>
    private void Effect()
    {
        foreach (var sprite in Effect_1.Concat(Effect_2).Concat(Effect_3_1).Concat(Effect_3_2))
            Begin(Alpha(sprite));

        Effect_2.ForEach(sprite => Begin(Pos(sprite.Owner, DriftStep, random: true)));
        Effect_3_1.ForEach(sprite => Begin(Pos(sprite.Owner, DriftStep, random: false)));
        Effect_3_2.ForEach(sprite => Begin(Pos(sprite.Owner, -DriftStep, random: false)));
        Begin(WaitAndEnabled());
    }

    private static IEnumerator<Wait> Alpha(SpriteRenderer sp)
    {
        (sp.Owner.Active, sp.Color) = (true, sp.Color.WithAlpha(0));
        while (sp.Color.A < 1)
            yield return Fade(FadeStep);
        while (sp.Color.A > FadeStep / 2)
            yield return Fade(-FadeStep);

        sp.Owner.Active = false;

        Wait Fade(float step)
        {
            sp.Color = sp.Color.WithAlpha(sp.Color.A + step);
            return Wait.Frame;
        }
    }

    private static IEnumerator<Wait> Pos(SceneObject tr, float rise, bool random)
    {
        tr.LocalPosition = Vector2.Zero;
        if (random)
            tr.Position += new Vector2(Dice.Range(-1, 1), Dice.Range(-1, 1));
        while (tr.Active)
        {
            tr.Position += new Vector2(0, rise);
            yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> WaitAndEnabled()
    {
        yield return Wait.Until(() => !Owner.Children.Any(static child => child.Active));
        Owner.Active = false;
    }
}
