namespace Cragrun.Game;

/// <summary>The four arrangements of the controls, under one root.</summary>
public sealed record ControlLayouts(
    SceneObject Root, SceneObject LeftHandControlls, SceneObject RightHandControlls, SceneObject ExtraControlls, SceneObject TiltControlls)
{
    /// <summary>Shows the one that the settings choose.</summary>
    public void CheckControlls()
    {
        var settings = ProgressManager.instance.settings;
        SetControlls(settings.isTilt, settings.isLeftHanded, settings.isExtraControlls);
    }

    public void SetControlls(bool _tilt, bool _left, bool _extra)
    {
        var chosen = (_tilt, _left, _extra) switch
        {
            (true, _, _) => TiltControlls,
            (_, true, _) => LeftHandControlls,
            (_, _, true) => ExtraControlls,
            _ => RightHandControlls,
        };
        foreach (var layout in Root.Children)
            layout.Active = layout == chosen;
    }

    /// <summary>The buttons of a kind in all four.</summary>
    public IGUIControllsButton[] Buttons(ControlKind kind) =>
        [.. Root.AllBelow<IGUIControllsButton>(includeInactive: true).Where(button => button.Kind == kind)];
}
