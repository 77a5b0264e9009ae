namespace Cragrun.Game;

/// <summary>
/// Tells the player when progress is not reaching the disk: as soon as a write fails, and once more in each later scene while the
/// writes go on failing. It keeps quiet again once a write gets through.
/// </summary>
public sealed class SaveWatch : Component
{
    private bool isTold;

    protected override void OnCreate() => Stage.SceneLoaded += _ => isTold = false;

    protected override void OnFrame()
    {
        if (!Store.IsFailing)
        {
            isTold = false;
            return;
        }

        if (isTold)
            return;

        isTold = true;
        SaveTroubleTip.instance.Show();
    }
}
