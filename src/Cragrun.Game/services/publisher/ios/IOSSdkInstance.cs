namespace Cragrun.Game.Pellora;

/// <summary>The channel of an iOS build. It has no native side here, so it only passes on what its receiver hears.</summary>
public sealed class IOSSdkInstance : ICommitOrder
{
    public IOSSdkInstance(bool isEnable, IOnPayResult payResult, IOnGiftResult giftResult)
    {
        if (!isEnable) return;

        Receiver = new SceneObject("PELLORA_SDK_IOS_CALLBACK") { SurvivesSceneChange = true }
            .Add(new IOSSdkCallBack { PayHandler = payResult, GiftHandler = giftResult, Committer = this });
    }

    public IOSSdkCallBack? Receiver { get; }

    public bool HasInters() => false;

    public bool HasVideo() => false;

    public void CommitOrder(string orderId) { }
}
