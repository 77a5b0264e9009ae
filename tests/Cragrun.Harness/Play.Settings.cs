namespace Cragrun.Harness;

public sealed partial class Play
{
    public NewMissionController Missions => Hub._newMissionController!;

    public NewSettingController Settings => Hub._newSettingController!;

    /// <summary>From the bare map, makes the settings gesture and shows the developer bar.</summary>
    public Play EnterDeveloperMode()
    {
        Click("settings");
        for (var press = 0; press <= DeveloperGesture.Threshold; press++) Click("GENERAL");
        return Press(Key.Escape).Press(Key.F12);
    }
}
