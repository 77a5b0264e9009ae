namespace Cragrun.Game;

/// <summary>Slides a target aside, once, when something enters the area.</summary>
public sealed class TransformChanging : Component
{
    public required LayerMask CollideLayers;
    public required SceneObject Target;

    /// <summary>Where the target ends, from where it starts.</summary>
    public Vector2 FinishPos;

    public float _Time;

    /// <summary>Whether cars pass through the target from the moment it moves.</summary>
    public bool DisableLayer;

    public enSound StartSound;

    private Vector2 _finish;
    private bool isChanged;

    /// <summary>The sounds of a slide, by name.</summary>
    public enum enSound
    {
        none,
        col_cars,
        col_metal,
        col_stone,
        col_wood,
        appear_2,
    }

    protected override void OnCreate() => _finish = Target.Position + FinishPos;

    protected override void OnTriggerEnter(Collider other)
    {
        if (isChanged || !CollideLayers.Contains(other.Owner.Layer))
            return;

        SoundSelector.Play(StartSound);
        Begin(Change());
        if (DisableLayer)
            Target.Layer = Layers.NonCollision;
    }

    private IEnumerator<Wait> Change()
    {
        for (var t = 0f; t < 1;)
        {
            t = _Time > 0 ? t + Clock.Delta / _Time : 1;
            if (Clock.Scale > 0)
                Target.Position = Maths.Lerp(Target.Position, _finish, t);
            yield return Wait.Frame;
        }

        isChanged = true;
    }
}
