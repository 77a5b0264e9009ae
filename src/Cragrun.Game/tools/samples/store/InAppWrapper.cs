namespace Cragrun.Game;

/// <summary>The shape of a platform's store. No store stands behind either platform's, so nothing is ever answered.</summary>
public abstract class InAppWrapper
{
    public bool isInited => false;

    public void init(IReadOnlyList<string> products, Action<bool>? callback) { }

    public void purchase(string productId, Action<bool>? callback) { }

    public void consume(string productId) { }

    public void restorePurchases(Action<bool>? callback) { }

    public string getPrice(string productId) => "";
}
