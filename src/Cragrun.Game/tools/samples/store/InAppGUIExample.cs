namespace Cragrun.Game;

/// <summary>The example facade's state, and a button and a price for each of its products.</summary>
public sealed class InAppGUIExample : Component
{
    private const int RowHeight = 60;

    protected override void OnFrame()
    {
        var (overlay, shop) = (Overlay.Current, InAppManagerExample.instance);
        overlay.Label(10, 10, 220, 40, shop.isInitialized ? "initialized" : shop.isInitializing ? "initializing" : "null");
        foreach (var product in Enum.GetValues<InAppIDsExample.Purchases>())
        {
            var y = RowHeight * ((int)product + 1);
            if (overlay.Button(10, y, 220, 50, product.ToString()))
                shop.Purchase(product);
            overlay.Label(245, y, 100, 50, shop.GetPrice(product));
        }
    }
}
