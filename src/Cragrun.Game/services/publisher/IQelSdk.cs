namespace Cragrun.Game.Pellora;

/// <summary>Everything that the channel behind the facade can do.</summary>
public interface IQelSdk : IBannerAd, IIntersAd, IVideoAd, IExit, IShuShuDotEventCaller, IBigNativeAd, IGetSubChannel, IHasGameCounsel,
    IInitializeSdk, ILogin, IPay, IGift, ISetUserProperty, IFloatIconAd;
