namespace Cragrun.Game.Pellora;

/// <summary>Hands the back key to the channel's own exit dialog, when it has one.</summary>
public sealed class ExitBtnChecker : Component
{
    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.Escape) && PelloraSdk.Instance.HasExit()) PelloraSdk.Instance.Exit();
    }
}
