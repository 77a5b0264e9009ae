/*
 * Sends login only while logged out, and logout or an account switch only while logged in. IsLogin
 * is read at each click, not once at the start.
 */
namespace Cragrun.Game;

/// <summary>The account's commands, each sent only when it makes sense.</summary>
public sealed class LoginPanel : ChannelDemoPanel
{
    public required Button LoginButton, LogoutButton, SwitchAccountButton;

    protected override void OnStart()
    {
        LoginButton.Clicked += () => Send(Sdk.Login, when: !IsLogin);
        LogoutButton.Clicked += () => Send(Sdk.Logout, when: IsLogin);
        SwitchAccountButton.Clicked += () => Send(Sdk.switchAccount, when: IsLogin);
    }

    private static void Send(Action command, bool when)
    {
        if (when)
            command();
    }
}
