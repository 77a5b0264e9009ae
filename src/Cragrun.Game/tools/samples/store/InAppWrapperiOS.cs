namespace Cragrun.Game;

/// <summary>The store on iOS, which has its own names for two operations.</summary>
public sealed class InAppWrapperiOS : InAppWrapper
{
    public static InAppWrapperiOS instance => PerRun<InAppWrapperiOS>();

    public void buyItem(string productId, Action<bool>? callback) => purchase(productId, callback);

    public string getLocPrice(string productId) => getPrice(productId);
}
