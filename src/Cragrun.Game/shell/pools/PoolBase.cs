namespace Cragrun.Game;

/// <summary>Ready-made copies of templates, by name. A copy is free while it is inactive, so nothing is ever handed back.</summary>
public abstract class PoolBase : Component
{
    /// <summary>The parent of every holder of copies; a scene may set it, or <see cref="CreatePool"/> does.</summary>
    public SceneObject? poolObject;

    /// <summary>The copies of each template, by the template's name, in the order they were made.</summary>
    protected Dictionary<string, List<SceneObject>> objects = [];

    /// <summary>Lists of copies that a scene has prepared, for <see cref="LoadPool"/>.</summary>
    public List<PoollClass> ClassObjects = [];

    /// <summary>Starts an empty pool under an object.</summary>
    public void CreatePool(SceneObject go) => (poolObject, objects) = (go, []);

    public void Add(string objectName, int count)
    {
        if (!poolObject.Exists())
        {
            Log.Info("Create Pool before adding objects to it.");
            return;
        }

        var holder = poolObject.Child("_" + objectName);
        for (var i = 0; i < count; i++)
            LoadObject(objectName, holder);
    }

    /// <summary>Makes one more free copy of a named template.</summary>
    public SceneObject? LoadObject(string name, SceneObject? parentObject)
    {
        var template = Templates.Find(name);
        if (template is null)
            Log.Error("Error loading " + name);
        return LoadObject(template, parentObject);
    }

    public SceneObject? LoadObject(Template? go, SceneObject? parentObject)
    {
        if (go is null)
            return null;

        var copy = go.Spawn(parentObject, static fresh => fresh.Active = false);
        if (!objects.TryGetValue(go.Name, out var copies))
            objects[go.Name] = copies = [];
        copies.Add(copy);
        return copy;
    }

    /// <summary>A free copy, still inactive. The pool grows by one when all of that name are in use.</summary>
    public SceneObject? GetObject(string? name)
    {
        if (name is null || allObjectsWithName(name) is not [var first, ..] copies)
            return null;

        foreach (var copy in copies)
        {
            if (!copy.Active)
                return copy;
        }

        return LoadObject(name, first.Parent);
    }

    public SceneObject? GetObject(SceneObject go) => GetObject(go.Name);

    public List<SceneObject>? allObjectsWithName(string name) => objects.GetValueOrDefault(name);

    public virtual SceneObject? spawnAtPoint(string? name, Vector2 position) => spawnAtPoint(GetObject(name), position);

    public virtual SceneObject? spawnAtPoint(SceneObject? obj, Vector2 position)
    {
        obj?.Position = position;
        obj?.Active = true;
        return obj;
    }

    /// <summary>Shows a free copy, which follows an object until the copy is switched off.</summary>
    public virtual SceneObject? spawnAtPoint(string? name, SceneObject tr) => spawnAtPoint(GetObject(name), tr);

    public virtual SceneObject? spawnAtPoint(SceneObject? obj, SceneObject tr)
    {
        if (spawnAtPoint(obj, tr.Position) is { } shown)
            Begin(duplicatePosition(shown, tr));
        return obj;
    }

    public void SavePool() => ClassObjects.AddRange(objects.Select(entry => new PoollClass(entry.Key, entry.Value)));

    /// <summary>Takes in the prepared lists. A name that the pool already holds keeps its list.</summary>
    public void LoadPool()
    {
        foreach (var (name, copies) in ClassObjects)
            objects.TryAdd(name, copies);
    }

    public List<PoollClass> GetClassObjects() => ClassObjects;

    private static IEnumerator<Wait> duplicatePosition(SceneObject t_dirty, SceneObject t_example)
    {
        while (t_dirty.Active && t_example.Exists())
        {
            t_dirty.Position = t_example.Position;
            yield return Wait.Frame;
        }
    }

    /// <summary>The copies of one template.</summary>
    public sealed record PoollClass(string Key, List<SceneObject> Value);
}
