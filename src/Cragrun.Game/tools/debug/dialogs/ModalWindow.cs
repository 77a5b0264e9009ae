/*
 * Builds question dialogs with buttons on top of DialogQueue, which decides when each one is
 * visible. CreateDialogBox only builds and returns an id; Show builds and then requests display.
 * The other methods adjust a dialog by that id, which must still be in the map.
 */
namespace Cragrun.Game.Vellorin.DebugModule.DebugWindows;

/// <summary>The developer mode's questions and menus: a text and a grid of buttons over a darkened screen.</summary>
public sealed class ModalWindow() : DialogQueue(canvasOrder: 1000, Color.Black.WithAlpha(0.5f), DialogType.DialogBox)
{
    public enum DialogType { DialogBox, InfoPopUp }

    /// <summary>The templates of a button and of a dialog.</summary>
    public const string ButtonPrefab = "DialogBoxButtonPrefab", QuestionDialogPrefab = "DialogBoxPrefab";

    private const string ButtonPanel = "ButtonPanel";
    private const int MostLines = 9;

    public static ModalWindow instance => Stage.SceneService<ModalWindow>("Canvas Debug");

    /// <summary>The developer prompt of the buying screens, whose one button grants the goods without payment.</summary>
    public static void OfferFree(string question, Action grant) => instance.Show(question, [new ButtonInfo("Buy", grant)]);

    public void EnableDialogBoxButtons(SceneObject dialog, bool flag, IReadOnlyCollection<string> names)
    {
        // Matches by object name, which CreateDialogBox sets to the button's caption.
        foreach (var button in dialog.FindChild(ButtonPanel)!.AllBelow<Button>().Where(button => names.Contains(button.Owner.Name)))
            button.Interactable = flag;
    }

    public int Show(string question, ButtonInfo[] buttons)
    {
        var id = CreateDialogBox(question, buttons);
        Show(id, true);
        return id;
    }

    public int CreateDialogBox(string question, ButtonInfo[] buttons)
    {
        var id = Create(QuestionDialogPrefab, question);
        var dialog = dialogMap[id];
        dialog.BackgroundClickActionList.Add(Close);
        foreach (var info in buttons)
        {
            var cell = Templates.Spawn(ButtonPrefab, dialog.Object.FindChild(ButtonPanel));
            // Buttons that share an ID are all built and clickable, but the list keeps the last of
            // them. Give distinct IDs to buttons that EnableButtons should reach.
            var button = dialog.ButtonList[info.ID] = cell.FindBelow<Button>()!;
            button.Owner.Name = cell.FindBelow<Label>()!.Text = info.Name;
            button.Clicked += info.OnClickEvent;
            // Added after the button's own action, so it runs second. A dialog requested by the
            // action finds the panel still active and is queued; this close then brings it up.
            button.Clicked += Close;
        }

        return id;

        void Close() => Show(id, false);
    }

    public void SetDialogLinesCount(int dialogID, int count)
    {
        var root = dialogMap[dialogID].Object;
        if (!root.Exists())
        {
            Log.Info($"can't find dialog with id:{dialogID}");
            return;
        }

        // A count of 0 becomes 1 and 12 becomes 9.
        root.FindChild(ButtonPanel)!.Get<Flow>().Columns = Math.Clamp(count, 1, MostLines);
        Log.Info($"find dialog with id:{dialogID} and set lines count to {count}");
    }

    public void SetBackgroundClick(int dialogID, params Action[] actions)
    {
        // Drops the closing action set at creation too, so include one if a backdrop click should
        // still close the dialog.
        dialogMap[dialogID].BackgroundClickActionList.Clear();
        dialogMap[dialogID].BackgroundClickActionList.AddRange(actions);
    }

    public void MakePartOfDialog(int dialogID, SceneObject part)
    {
        var scale = part.Scale;
        part.AttachTo(dialogMap[dialogID].Object, keepWorldPose: true);
        // Puts back the scale read before attaching, so the part has the same value under its new
        // parent.
        part.Scale = scale;
    }

    public void EnableButtons(int dialogID, bool flag, IEnumerable<int> buttons)
    {
        foreach (var id in buttons)
            dialogMap[dialogID].ButtonList[id].Interactable = flag;
    }
}
