/*
 * Fills the bridge's account slots as it is created, then sends a login half a second after the
 * start. The answers keep the shared IsLogin flag up to date, which LogIn here and the login
 * panel's buttons consult.
 */
namespace Cragrun.Game;

/// <summary>Hears the channel's answers about the account, and logs the player in shortly after the start.</summary>
public sealed class FirstIn : ChannelDemoPanel
{
    private const float LoginDelay = 0.5f;

    protected override void OnCreate()
    {
        // These slots are filled in OnCreate so that they are in place before the delayed login
        // can be answered.
        Bridge.OnInitSDKSuccessful = () => Tell("初始化成功，登录游戏", "SDK Initialization succeeded. Login to the game");
        Bridge.OnInitSDKFail = () => Alert("SDK初始化失败！", "SDK initialization failed!");
        Bridge.OnLoginSuccess = Enter;
        Bridge.OnLoginFail = () => Alert("登录失败！", "Login failed!");
        Bridge.OnSwitchAccount = () => Leave("切换账号成功！", "Account switching succeeded");
        Bridge.OnLoginOut = () => Leave("登出账号成功！", "Account logout succeeded");
    }

    protected override void OnStart() => After(LoginDelay, LogIn);

    private static void Alert(string chinese, string english)
    {
        Log.Error(chinese);
        Log.Error(english);
    }

    private static void Enter()
    {
        Tell("登录成功,进入游戏...", "Login successful, enter the game...");
        IsLogin = true;
    }

    private static void Leave(string chinese, string english)
    {
        Alert(chinese, english);
        IsLogin = false;
    }

    private void LogIn()
    {
        // A player who is already logged in, as after a return to this scene, is not logged in
        // again.
        if (IsLogin)
            return;
        Sdk.Login();
        Owner.SurvivesSceneChange = true;
    }
}
