namespace Cragrun.Game;

/// <summary>Shows the latest lines of the log, one to a label and the newest last. Until they are all used, the lines fill from the top.</summary>
public sealed class LogTail(Label[] lines) : Component
{
    private int used;

    protected override void OnCreate() => Log.Logged += Show;

    protected override void OnDestroy() => Log.Logged -= Show;

    private void Show(LogEntry entry)
    {
        if (used < lines.Length)
        {
            lines[used++].Text = entry.Message;
            return;
        }

        for (var i = 1; i < lines.Length; i++)
            lines[i - 1].Text = lines[i].Text;
        lines[^1].Text = entry.Message;
    }
}
