namespace Cragrun.Game;

/// <summary>Hears events of the client event bus.</summary>
public interface IClientEventListener
{
    void OnClientEventHandler(ClientEventType type, object[] param);
}
