namespace Cragrun.Game;

/// <summary>Something that a launcher keeps in store and sends off.</summary>
public interface IItemBase
{
    SceneObject transform { get; set; }

    float FlyTime { get; set; }

    float AngularSpeed { get; set; }

    float Speed { get; set; }

    float _damage { get; set; }

    /// <summary>Launches from a point at a target, which may be absent.</summary>
    void Go(Vector2 pos, SceneObject? dir, bool isAI);
}
