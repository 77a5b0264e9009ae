namespace Cragrun.Game;

/// <summary>A trigger area that changes a prop once, when a body of the right layers enters.</summary>
public abstract class AppearBase : Component
{
    public LayerMask CollideLayers;
    public required SceneObject Target;

    /// <summary>Where the change leads, from the prop's place at the start.</summary>
    public Vector2 FinishPos;

    public float _Time;

    /// <summary>The prop stops colliding as it begins to change.</summary>
    public bool DisableLayer;

    /// <summary>The prop's place at the start.</summary>
    public Vector2 _start;

    /// <summary>The prop's place at the start and <see cref="FinishPos"/>.</summary>
    public Vector2 _finish;

    public bool isChanged;

    protected override void OnStart()
    {
        _start = Target.Position;
        _finish = _start + FinishPos;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (isChanged || !CollideLayers.Contains(other.Owner.Layer)) return;

        Begin(Change());
        if (DisableLayer) Target.Layer = Layers.NonCollision;
    }

    protected abstract IEnumerator<Wait> Change();
}
