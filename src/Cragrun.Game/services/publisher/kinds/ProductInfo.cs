namespace Cragrun.Game.Pellora;

/// <summary>A product as a channel's store describes it.</summary>
public sealed record ProductInfo(string id, string name, string desc, string price, string priceCurrencyCode, int type)
{
    public ProductInfoType GetProductInfoType => (ProductInfoType)type;
}

/// <summary>The products of a channel's store.</summary>
public sealed record ProductInfoArray(List<ProductInfo> Products);

/// <summary>The answer to a request for the store's products.</summary>
public delegate void RequestProductInfoResult(bool success, IReadOnlyList<ProductInfo> infos);
