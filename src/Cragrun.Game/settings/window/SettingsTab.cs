namespace Cragrun.Game;

/// <summary>A tab of the settings window: its button, the animator that lights it, and its page.</summary>
public sealed record SettingsTab(Button Button, Animator Highlight, SceneObject Pane)
{
    public void Show(bool isChosen)
    {
        Highlight.SetBool(MapPane.is_ON, isChosen);
        Pane.Active = isChosen;
    }
}
