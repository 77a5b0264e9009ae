namespace Cragrun.Game;

// The briefing, car selection and the garage.
public sealed partial class MapUIView
{
    public Button? _btnGarage;

    /// <summary>The badge that says an upgrade is affordable.</summary>
    public SceneObject? _objUpdAvalibl;

    /// <summary>Opens the briefing of the active level.</summary>
    public void ShowBriefing()
    {
        var levels = ProgressManager.instance.levels;
        ShowBriefingAdd(Utilities.ShownLevelLabel(levels.active_pack, levels.active_level));
    }

    public void ShowBriefingAdd(string label)
    {
        LeaveMain();
        _txtBriefing.Text = "LEVEL 1 - 36".Localize().Replace("*", label, StringComparison.Ordinal);
    }

    public void carsellect()
    {
        LeaveMain();
    }

    private void OnGarageClick()
    {
        carsellect();
        QelSDK.instance.InterSceneName = "Garage";
        QelSDK.instance.Inter();
    }
}
