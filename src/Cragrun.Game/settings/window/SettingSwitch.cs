namespace Cragrun.Game;

/// <summary>A switch of two halves. The half in force is a marker, and the other is the button that changes it.</summary>
public sealed record SettingSwitch(SceneObject OnMarker, SceneObject OffMarker, Button OnButton, Button OffButton)
{
    public void Bind(Action toggle)
    {
        OnButton.Bind(toggle);
        OffButton.Bind(toggle);
    }

    public void Show(bool isOn)
    {
        OnMarker.Active = OffButton.Owner.Active = isOn;
        OffMarker.Active = OnButton.Owner.Active = !isOn;
    }
}
