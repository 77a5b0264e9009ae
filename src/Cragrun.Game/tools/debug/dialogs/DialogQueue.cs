namespace Cragrun.Game.Vellorin.DebugModule.DebugWindows;

/// <summary>Shows dialogs one at a time over a backdrop, oldest request first. A backdrop with no colour lets the pointer through.</summary>
public abstract class DialogQueue(int canvasOrder, Color? backdrop, ModalWindow.DialogType type) : Component
{
    private const int None = -1;

    private readonly List<int> queueWindows = [];
    private SceneObject panel = null!;
    private InputHandler? inputHandler;
    private Routine? timer;
    private int activeWindow = None;
    private int resID;

    protected Dictionary<int, DialogObject> dialogMap { get; } = [];

    public bool HasWindow(int key) => dialogMap.ContainsKey(key);

    /// <summary>Asks for a dialog to be shown, now or in its turn, or takes that back.</summary>
    public void Show(int dialogID, bool flag)
    {
        if (!flag)
            Hide(dialogID);
        else if (panel.Active)
            queueWindows.Add(dialogID);
        else
            ForceShow(dialogID, true);
    }

    public bool DestroyDialog(int dialogID)
    {
        if (!dialogMap.TryGetValue(dialogID, out var dialog))
        {
            Log.Error($"Can't find dialog ID: {dialogID}");
            return false;
        }

        // Left on screen, its backdrop would block all input for good.
        queueWindows.RemoveAll(queued => queued == dialogID);
        Hide(dialogID);
        dialogMap.Remove(dialogID);
        dialog.Object.Destroy();
        return true;
    }

    public void DestroyAll()
    {
        queueWindows.Clear();
        foreach (var id in dialogMap.Keys.ToArray())
            DestroyDialog(id);
        resID = 0;
    }

    public void HideAllDialogs()
    {
        foreach (var dialog in dialogMap.Values)
            dialog.Object.Active = false;
    }

    protected override void OnCreate()
    {
        Owner.Add(new Canvas { Order = canvasOrder });
        panel = Owner.Child("Panel").Inactive().With(new Box { Stretch = Axes.Both });
        if (backdrop is not { } shade)
            return;

        panel.Add(new Image { Color = shade });
        inputHandler = panel.Add<InputHandler>();
    }

    /// <summary>Builds a hidden dialog from a template and returns its id.</summary>
    protected int Create(string template, string question)
    {
        var root = Templates.Spawn(template, panel).Inactive();
        root.Name = "QuestionDialog";
        root.FindChild("QuestionText")!.Get<Label>().Text = question;
        dialogMap[++resID] = new DialogObject(root, type);
        return resID;
    }

    private void Hide(int dialogID)
    {
        queueWindows.Remove(dialogID);
        if (dialogID != activeWindow)
            return;

        ForceShow(dialogID, false);
        ExecuteLastInQueue();
    }

    // The entry stays in the queue until its dialog is hidden.
    private void ExecuteLastInQueue()
    {
        if (queueWindows.Count > 0)
            Show(queueWindows[0], true);
    }

    private void ForceShow(int dialogID, bool flag)
    {
        var dialog = dialogMap[dialogID];
        activeWindow = flag ? dialogID : None;
        UpdateInputHandler(dialogID);
        panel.Active = flag;
        HideAllDialogs();
        if (dialog.Object.Exists())
            dialog.Object.Active = flag;
        else
            Log.Error($"Can't find dialog with id: {dialogID}");

        timer?.Stop();
        if (flag && dialog.DuringTime is { } seconds)
            timer = After(seconds, () => Hide(dialogID));
    }

    /// <summary>Lets a click on the backdrop run the background actions of this dialog, in order.</summary>
    private void UpdateInputHandler(int dialogID) => inputHandler?.SetPointerUpAction(() =>
    {
        foreach (var action in dialogMap.GetValueOrDefault(dialogID)?.BackgroundClickActionList.ToArray() ?? [])
            action();
    });
}
