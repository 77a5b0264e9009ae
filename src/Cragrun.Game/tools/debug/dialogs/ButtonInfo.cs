namespace Cragrun.Game.Vellorin.DebugModule.DebugWindows;

/// <summary>A button of a dialog. <paramref name="ID"/> is its key within the dialog.</summary>
public sealed record ButtonInfo(string Name, Action OnClickEvent, int ID = -1);
