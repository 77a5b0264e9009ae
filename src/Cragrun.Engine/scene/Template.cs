namespace Cragrun.Engine;

/// <summary>A recipe for an object and everything below it.</summary>
/// <param name="name">The name of each copy's root.</param>
/// <param name="build">Fills a new, empty root.</param>
public sealed class Template(string name, Action<SceneObject> build)
{
    public string Name => name;

    /// <summary>Makes a copy. None of its handlers run until it is complete and <paramref name="prepare"/> has seen it.</summary>
    public SceneObject Spawn(SceneObject? parent = null, Action<SceneObject>? prepare = null)
    {
        using var wiring = Ambient.Stage.Wiring();
        var root = new SceneObject(name, parent);
        build(root);
        prepare?.Invoke(root);
        return root;
    }

    /// <summary>Makes a copy at a point of the world.</summary>
    public SceneObject SpawnAt(Vector2 position) => Spawn(prepare: root => root.Position = position);
}
