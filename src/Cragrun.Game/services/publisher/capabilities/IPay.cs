namespace Cragrun.Game.Pellora;

/// <summary>A channel that takes real-money payments.</summary>
public interface IPay
{
    void Pay(int price, string productId, string productName, string productDesc);
}
