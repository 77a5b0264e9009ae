namespace Cragrun.Game;

public sealed partial class ProgressManager
{
    /// <summary>The ids of restored products.</summary>
    public sealed class Purchases
    {
        public string[] purchases = [];

        /// <returns>False when the product is there already.</returns>
        public bool Add(string sku)
        {
            if (purchases.Contains(sku)) return false;

            purchases = [.. purchases, sku];
            return true;
        }

        /// <summary>A purchase is never taken back.</summary>
        public void Remove(string sku) { }

        internal void Repair() => purchases = Repairs.WithoutGaps(purchases);
    }
}
