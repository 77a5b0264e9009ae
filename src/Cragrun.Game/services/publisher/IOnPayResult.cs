namespace Cragrun.Game.Pellora;

/// <summary>Hands out the goods of a payment.</summary>
public interface IOnPayResult
{
    /// <returns>True when the goods were granted, so that their delivery may be confirmed.</returns>
    bool OnPayResult(bool success, string productId, string orderId);
}
