namespace Cragrun.Engine;

public sealed partial class SceneObject
{
    /// <summary>This object's first component of a type, which must be there.</summary>
    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"\"{this}\" has no {typeof(T).Name}.");

    /// <summary>This object's first component of a type, if any.</summary>
    public T? Find<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    public T GetOrAdd<T>()
        where T : Component, new() => Find<T>() ?? Add<T>();

    /// <summary>The nearest component of a type on this object or an ancestor.</summary>
    public T? FindAbove<T>()
        where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>The first component of a type on this object or below it. Children that are switched off count only on request.</summary>
    public T? FindBelow<T>(bool includeInactive = false)
        where T : class
    {
        if (Find<T>() is { } own)
            return own;

        foreach (var child in children)
        {
            if ((includeInactive || child.Active) && child.FindBelow<T>(includeInactive) is { } match)
                return match;
        }

        return null;
    }

    /// <summary>Every component of a type on this object and below it, in hierarchy order.</summary>
    public List<T> AllBelow<T>(bool includeInactive = false)
        where T : class => [.. Branch(includeInactive).SelectMany(member => member.components.OfType<T>())];

    /// <summary>This object and all below it, in hierarchy order.</summary>
    public IEnumerable<SceneObject> Branch(bool includeInactive = false) =>
        children.Where(child => includeInactive || child.Active).SelectMany(child => child.Branch(includeInactive)).Prepend(this);

    /// <summary>The direct child of a name, active or not.</summary>
    public SceneObject? FindChild(string name)
    {
        foreach (var child in children)
        {
            if (child.Name == name)
                return child;
        }

        return null;
    }
}
