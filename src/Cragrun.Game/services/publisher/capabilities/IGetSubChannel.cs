namespace Cragrun.Game.Pellora;

/// <summary>A channel that knows through which shop the game was distributed.</summary>
public interface IGetSubChannel
{
    ChannelName GetChannelName();
}
