namespace Cragrun.Scenes;

/// <summary>The body of one of the hub's panes. The hub supplies the tint, the title and the way back.</summary>
internal sealed class PaneFrame
{
    /// <summary>A framed panel of at most 1250 by 630, in the middle of the room under the top bar.</summary>
    public PaneFrame(SceneObject root, float width, float height)
        : this(root, sheet => sheet.Panel(width, height).At(0, -TopBar.Height / 2))
    {
    }

    /// <summary>A body of the pane's own making. Clicks that it does not stop reach the tint, and close the pane.</summary>
    public PaneFrame(SceneObject root, Func<SceneObject, SceneObject> body)
    {
        Body = body(root.Box is null ? root.AsSheet() : root);
        var opening = new Clip(SkinWindow.OpenState, 0.28f).Fade(root, 0, 1);
        if (Body.Box!.Stretch == Axes.None) opening.Move(Body, Body.LocalPosition - new Vector2(0, 60), Body.LocalPosition, Ease.Overshoot);
        Animator = root.Animator().Switch(Skin.IsOn, opening, isOpen =>
            root.Get<FadeGroup>().Interactable = root.Get<FadeGroup>().BlocksPointer = isOpen);
    }

    public SceneObject Body { get; }

    public Animator Animator { get; }
}
