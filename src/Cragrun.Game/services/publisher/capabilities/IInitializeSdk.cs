namespace Cragrun.Game.Pellora;

/// <summary>A channel that is told once where its results go.</summary>
public interface IInitializeSdk
{
    void InitializeSdk(Action<bool> videoCallback, IOnPayResult? payResult, IOnGiftResult? giftResult);
}
