namespace Cragrun.Game;

/// <summary>The client event bus, on which the native bridge announces adverts.</summary>
public sealed class EventManager : GlobalObject<EventManager>
{
    private readonly Dictionary<ClientEventType, List<IClientEventListener>> _clientEventListener = [];

    public void RegisterClientEventListener(ClientEventType type, IClientEventListener listener)
    {
        if (!_clientEventListener.TryGetValue(type, out var registered))
            _clientEventListener.Add(type, [listener]);
        else if (registered.Contains(listener))
            Log.Info($"The listener({listener}) has been registered for Client Event({type}).");
        else
            registered.Add(listener);
    }

    public void UnRegisterClientEventListener(ClientEventType type, IClientEventListener listener)
    {
        if (_clientEventListener.TryGetValue(type, out var registered))
            registered.Remove(listener);
    }

    /// <summary>Calls the listeners from the last registered to the first. They may unregister meanwhile.</summary>
    public void DispatchClientEvent(ClientEventType type, params object[] param)
    {
        if (!_clientEventListener.TryGetValue(type, out var registered))
            return;
        foreach (var listener in Enumerable.Reverse(registered))
            listener.OnClientEventHandler(type, param);
    }
}
