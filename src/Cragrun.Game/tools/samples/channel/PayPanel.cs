/*
 * Sells two coin products and redeems gift codes, with the bridge's answers deciding what is added
 * to CoinCount. Button presses only send requests; apart from the reset, the counter changes when
 * an answer arrives.
 */
namespace Cragrun.Game;

/// <summary>Buys and redeems coins into a counter of its own, which is no part of the save.</summary>
public sealed class PayPanel : ChannelDemoPanel
{
    private const string Unnamed = "default";

    public required Button PayCoin1, PayCoin5, ResertButton, ExchangeButton;
    public required TextField GetGiftInputField;
    public required Label CoinSum;

    public int CoinCount
    {
        get;
        // Setting the count also rewrites the label, so the two can't drift apart.
        private set => (field, CoinSum.Text) = (value, $"{value}");
    }

    protected override void OnStart()
    {
        (Bridge.OnPayResult, Bridge.OnRedeemResult) = (OnPayResult, OnRedeemResult);
        PayCoin1.Clicked += () => Sdk.Pay(1, "Coin1", Unnamed, Unnamed);
        PayCoin5.Clicked += () => Sdk.Pay(5, "Coin5", Unnamed, Unnamed);
        ResertButton.Clicked += () => CoinCount = 0;
        ExchangeButton.Clicked += Exchange;
    }

    private void Exchange()
    {
        // An empty field sends nothing.
        if (GetGiftInputField.Text != "")
            Sdk.GetGift(GetGiftInputField.Text);
    }

    private void OnPayResult(int code, string productId, string orderId)
    {
        if (code == NotPaid)
            Tell("支付失败", "Payment failed");
        if (code != Paid)
            return;
        // The product id picks the amount, so it must match the ids sent in OnStart. The coins are
        // added before the order is reported as delivered.
        CoinCount += productId switch { "Coin1" => 1, "Coin5" => 5, _ => 0 };
        Tell("支付成功", "Payment successful");
        Sdk.SetPropDeliveredComplete(orderId);
    }

    private void OnRedeemResult(int propNumber, string propType, string msg)
    {
        // The message decides whether the gift was granted. With a count of 3, an answer of 5,
        // "golds" and "success" gives 8; another type is logged but adds no coins.
        var isGranted = msg == "success";
        TellGift(isGranted);
        if (isGranted && propType == "golds")
            CoinCount += propNumber;
    }
}
