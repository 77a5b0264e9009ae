namespace Cragrun.Game;

/// <summary>A trigger area that changes a prop once, when a body of the right layers enters.</summary>
public abstract class AppearBase : Component
{
    public LayerMask CollideLayers;
    public required SceneObject Target;
    public float _Time;

    /// <summary>The prop stops colliding as it begins to change.</summary>
    public bool DisableLayer;

    public bool isChanged { get; protected set; }

    protected override void OnTriggerEnter(Collider other)
    {
        if (isChanged || !CollideLayers.Contains(other.Owner.Layer)) return;

        Begin(Change());
        if (DisableLayer) Target.Layer = Layers.NonCollision;
    }

    protected abstract IEnumerator<Wait> Change();
}
