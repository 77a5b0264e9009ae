namespace Cragrun.Game.Vellorin.DebugModule;

/// <summary>Tells when the developer bar is called for or sent away. A mouse cannot swipe with three fingers, so a key does both.</summary>
public sealed class SwipeHandler : Component
{
    private bool isDown;

    public event Action? onShow;

    public event Action? onHide;

    protected override void OnFrame()
    {
        if (!Array.Exists(DebugSettings.Instance.editorKeys, static key => Input.TakePress(key)))
            return;

        isDown = !isDown;
        (isDown ? onShow : onHide)?.Invoke();
    }
}
