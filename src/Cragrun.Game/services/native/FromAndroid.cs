namespace Cragrun.Game;

/// <summary>The type codes of the messages that come from the native side.</summary>
public enum FromAndroid
{
    InitSDKSuccessful = 0,
    InitSDKFail = 1,
    LoginSuccess = 2,
    LoginFail = 3,
    Exit = 4,
    PayResult = 5,
    onRedeemResult = 6,
    onResult = 7,
    onResourceResult = 8,
    LogOut = 9,
    onSwitchAccount = 10,
    GameArchive = 12,
    OnSelectResult = 13,
}
