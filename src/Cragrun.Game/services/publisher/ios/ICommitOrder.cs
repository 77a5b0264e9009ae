namespace Cragrun.Game.Pellora;

/// <summary>Confirms that an order's goods were delivered.</summary>
public interface ICommitOrder
{
    void CommitOrder(string orderId);
}
