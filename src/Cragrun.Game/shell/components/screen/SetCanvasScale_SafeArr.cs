namespace Cragrun.Game;

/// <summary>Shrinks a panel, on request, to the part of the screen that nothing covers.</summary>
public sealed class SetCanvasScale_SafeArr : Component
{
    public float AddToScale;
    public required SceneObject panel;

    public Rect GetSafeArea() => Screen.Bounds;

    public void ApplySafeArea(Rect area) => panel.Scale = new Vector2(AddToScale + area.Width / Screen.Width);

    /// <summary>Applies a narrowed safe area now, and again once the layout has settled.</summary>
    public IEnumerator<Wait> Delayer()
    {
        if (GetSafeArea().Width == Screen.Width) yield break;

        ApplySafeArea(GetSafeArea());
        yield return Wait.Frame;
        ApplySafeArea(GetSafeArea());
    }
}
