namespace Cragrun.Game.Vellorin.DebugModule.DebugWindows;

/// <summary>Texts without buttons that go away by themselves, shown above the dialogs.</summary>
public sealed class PopUpWindow() : DialogQueue(canvasOrder: 1100, backdrop: null, ModalWindow.DialogType.InfoPopUp)
{
    /// <summary>The template of a pop-up.</summary>
    public const string QuestionDialogPrefab = "PopUpPrefab";

    public static PopUpWindow instance => Stage.SceneService<PopUpWindow>("Canvas Debug 2");

    public int Show(string question, float delay)
    {
        var id = CreateDialogBox(question, delay);
        Show(id, true);
        return id;
    }

    public int CreateDialogBox(string question, float during)
    {
        var id = Create(QuestionDialogPrefab, question);
        dialogMap[id].DuringTime = during;
        return id;
    }
}
