namespace Cragrun.Game;

/// <summary>What a payment command asks for. The price is in yuan.</summary>
public sealed record PaymentOrder(int Price, string ProductId, string ProductName, string ProductDesc);
