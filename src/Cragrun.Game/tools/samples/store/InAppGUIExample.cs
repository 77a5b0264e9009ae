namespace Cragrun.Game;

/// <summary>The example facade's state, and a button and a price for each of its products.</summary>
public sealed class InAppGUIExample : Component
{
    private const int RowHeight = 60;

    // The list keeps clear of the screen's corner, as every panel does.
    private const int Margin = 40;

    protected override void OnFrame()
    {
        var (overlay, shop) = (Overlay.Current, InAppManagerExample.instance);
        overlay.Label(Margin, Margin, 220, 40, shop.isInitialized ? "initialized" : shop.isInitializing ? "initializing" : "null");
        foreach (var product in Enum.GetValues<InAppIDsExample.Purchases>())
        {
            var y = Margin - 10 + RowHeight * ((int)product + 1);
            if (overlay.Button(Margin, y, 220, 50, product.ToString()))
                shop.Purchase(product);
            overlay.Label(Margin + 235, y, 100, 50, shop.GetPrice(product));
        }
    }
}
