namespace Cragrun.Game.Vellorin.DebugModule.DebugWindows;

/// <summary>One dialog or pop-up, kept after it is hidden so that it can be shown again.</summary>
public sealed class DialogObject(SceneObject root, ModalWindow.DialogType type)
{
    public ModalWindow.DialogType Type => type;

    public SceneObject Object => root;

    public Dictionary<int, Button> ButtonList { get; } = [];

    public List<Action> BackgroundClickActionList { get; } = [];

    /// <summary>Scaled seconds after which it hides itself; a dialog has none.</summary>
    public float? DuringTime { get; set; }
}
