namespace Cragrun.Game.Pellora;

/// <summary>A product as a channel's store describes it.</summary>
public sealed record ProductInfo(string id, string name, string desc, string price, string priceCurrencyCode, int type)
{
    public ProductInfoType GetProductInfoType => (ProductInfoType)type;
}
