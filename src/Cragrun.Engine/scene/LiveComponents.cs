namespace Cragrun.Engine;

/// <summary>The components that get frame handlers, in the order they became live. Handlers may change the set freely.</summary>
internal sealed class LiveComponents
{
    private readonly List<Component?> slots = [];
    private readonly Queue<Component> unstarted = new();
    private bool hasGaps;

    public void Add(Component component)
    {
        component.LiveIndex = slots.Count;
        slots.Add(component);
        if (!component.HasStarted)
            unstarted.Enqueue(component);
    }

    public void Remove(Component component)
    {
        slots[component.LiveIndex] = null;
        hasGaps = true;
    }

    public void StartNew()
    {
        while (unstarted.TryDequeue(out var component))
        {
            if (!component.IsLive || component.HasStarted)
                continue;

            component.HasStarted = true;
            component.Notify(static started => started.OnStart());
        }
    }

    public void Dispatch(Action<Component> handler)
    {
        // What becomes live during the pass waits for the next one, so nothing is called twice.
        var count = slots.Count;
        for (var i = 0; i < count; i++)
        {
            if (slots[i] is { HasStarted: true } component)
                component.Notify(handler);
        }
    }

    public void Compact()
    {
        if (!hasGaps)
            return;

        hasGaps = false;
        slots.RemoveAll(static slot => slot is null);
        for (var i = 0; i < slots.Count; i++)
            slots[i]!.LiveIndex = i;
    }
}
