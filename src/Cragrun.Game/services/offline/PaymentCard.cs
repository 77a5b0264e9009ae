/*
 * Open fills a new card and gives it the callback; Confirm, Cancel and OnDestroy all end in
 * Answer, which clears the callback after calling it, so a later ending finds nothing to call.
 */
namespace Cragrun.Game;

/// <summary>The offline channel's payment dialog. It answers once: paid on confirmation, and not paid however else it ends.</summary>
public sealed class PaymentCard : Component
{
    public const string Template = "pane_payment";

    public required Label Product;
    public required Label Price;

    private Action<bool>? settle;

    public static void Open(PaymentOrder order, Action<bool> settle)
    {
        // Settles an order still on screen as unpaid before the new card appears.
        Stage.Find<PaymentCard>()?.Cancel();
        var card = Templates.Spawn<PaymentCard>(Template);
        card.Product.Key = order.ProductName;
        card.Price.Text = $"￥{order.Price}";
        card.settle = settle;
    }

    public void Confirm() => Close(paid: true);

    public void Cancel() => Close(paid: false);

    protected override void OnDestroy() => Answer(paid: false);

    private void Close(bool paid)
    {
        Answer(paid);
        this.FadeOutAndDestroy();
    }

    private void Answer(bool paid)
    {
        settle?.Invoke(paid);
        settle = null;
    }
}
