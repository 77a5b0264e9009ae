namespace Cragrun.Game;

/// <summary>The client event bus, on which the native bridge announces adverts.</summary>
public sealed class EventManager : GlobalObject<EventManager>
{
    private readonly Dictionary<ClientEventType, List<IClientEventListener>> listeners = [];

    public void RegisterClientEventListener(ClientEventType type, IClientEventListener listener)
    {
        var registered = ListenersOf(type);
        if (registered.Contains(listener)) Log.Info($"The listener({listener}) has been registered for Client Event({type}).");
        else registered.Add(listener);
    }

    public void UnRegisterClientEventListener(ClientEventType type, IClientEventListener listener) => ListenersOf(type).Remove(listener);

    /// <summary>Calls the listeners from the last registered to the first. They may unregister meanwhile.</summary>
    public void DispatchClientEvent(ClientEventType type, params object[] param)
    {
        foreach (var listener in Enumerable.Reverse(ListenersOf(type))) listener.OnClientEventHandler(type, param);
    }

    private List<IClientEventListener> ListenersOf(ClientEventType type) => listeners.GetValueOrDefault(type) ?? (listeners[type] = []);
}
