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
        where T : class
    {
        var found = new List<T>();
        CollectBelow(found, includeInactive);
        return found;
    }

    /// <summary>Adds every component of a type on this object and below it to a list, in hierarchy order, which spares a frame a new list.</summary>
    public void CollectBelow<T>(List<T> into, bool includeInactive = false)
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                into.Add(match);
        }

        foreach (var child in children)
        {
            if (includeInactive || child.Active)
                child.CollectBelow(into, includeInactive);
        }
    }

    /// <summary>This object and all below it, in hierarchy order.</summary>
    public List<SceneObject> Branch(bool includeInactive = false)
    {
        var members = new List<SceneObject>();
        AddBranch(members, includeInactive);
        return members;
    }

    internal void AddBranch(List<SceneObject> into, bool includeInactive)
    {
        into.Add(this);
        foreach (var child in children)
        {
            if (includeInactive || child.Active)
                child.AddBranch(into, includeInactive);
        }
    }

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
