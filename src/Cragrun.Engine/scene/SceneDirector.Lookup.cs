namespace Cragrun.Engine;

public sealed partial class SceneDirector
{
    private readonly Dictionary<Type, Component> singles = [];

    /// <summary>The first component of a type on an active object. This searches; for repeated use see <see cref="Single{T}"/>.</summary>
    public T? Find<T>()
        where T : class
    {
        foreach (var root in RootList)
        {
            if (root.Active && root.FindBelow<T>() is { } match)
                return match;
        }

        return null;
    }

    /// <summary>Every component of a type on an active object.</summary>
    public List<T> FindAll<T>()
        where T : class
    {
        var found = new List<T>();
        foreach (var root in RootList)
        {
            if (root.Active)
                root.CollectBelow(found);
        }

        return found;
    }

    public SceneObject? FindNamed(string name) => ActiveObjects().FirstOrDefault(found => found.Name == name);

    public SceneObject? FindTagged(string tag) => ActiveObjects().FirstOrDefault(found => found.Tag == tag);

    public List<SceneObject> FindAllTagged(string tag) => [.. ActiveObjects().Where(found => found.Tag == tag)];

    /// <summary>The one component of a type that a scene has placed: searched for once, and remembered until it is destroyed.</summary>
    public T? Single<T>()
        where T : Component
    {
        if (Remembered<T>() is { } known)
            return known;

        var found = Find<T>();
        if (found is not null)
            singles[typeof(T)] = found;
        return found;
    }

    /// <summary>The one component of a type, made on first use on a new object that outlives every scene.</summary>
    public T Service<T>(string objectName)
        where T : Component, new() => Remembered<T>() ?? Install<T>(new SceneObject(objectName) { SurvivesSceneChange = true });

    /// <summary>The one component of a type, made on first use on a new object that ends with the scene.</summary>
    public T SceneService<T>(string objectName)
        where T : Component, new() => Remembered<T>() ?? Install<T>(new SceneObject(objectName));

    private List<SceneObject> ActiveObjects()
    {
        var found = new List<SceneObject>();
        foreach (var root in RootList)
        {
            if (root.Active)
                root.AddBranch(found, includeInactive: false);
        }

        return found;
    }

    private T? Remembered<T>()
        where T : Component => (T?)singles.GetValueOrDefault(typeof(T)).OrNull();

    private T Install<T>(SceneObject home)
        where T : Component, new()
    {
        // Remembered before it is created, since its own handlers may ask for it.
        var service = new T();
        singles[typeof(T)] = service;
        return home.Add(service);
    }
}
