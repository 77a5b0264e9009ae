namespace Cragrun.Scenes;

/// <summary>
/// A titled panel over a veil. Its animator's "is_ON" opens and closes it; closed, it is invisible and lets the pointer through.
/// Hidden outright, it closes first, and opens again each time it is shown.
/// </summary>
public sealed class SkinWindow
{
    /// <summary>The state that an open window's animator is in.</summary>
    public const string OpenState = "tessin_uiPane_ON";

    private const float OpeningTime = 0.28f;

    // The veil and panel are all there before the panel has settled, and a closing window starts to fade at once.
    private const float FadeTime = 0.2f;

    // What a title leaves free at its ends: for the panel's corners, and for the cross on the corner.
    private const float CornerRoom = 120;
    private const float CrossRoom = 240;

    private readonly float width;

    /// <summary>Builds the window on a root that is a sheet or a canvas; a bare root becomes a sheet.</summary>
    public SkinWindow(SceneObject root, string title, float width, float height)
    {
        this.width = width;
        Root = root.Box is null ? root.AsSheet() : root;
        Veil = root.Veil();
        Body = root.Panel(width, height).At(0, -12);
        Title = Body.Ribbon(title, Math.Min(width - 150, 480), widest: width - CornerRoom);
        Title.Owner.Parent!.Anchored(Anchor.Top, 0, -6);
        Animator = root.Animator().Switch(Skin.IsOn, Opening(OpenState), isOpen => root.Get<FadeGroup>().Interactable = isOpen);
        Animator.ClosesBeforeHiding = true;
    }

    public SceneObject Root { get; }

    public Image Veil { get; }

    /// <summary>The panel. Keep content 28 from its edges and 56 from its top.</summary>
    public SceneObject Body { get; }

    public Label Title { get; }

    public Animator Animator { get; }

    /// <summary>The opening as a clip of another name, for rules that play it themselves, forwards or backwards.</summary>
    public Clip Opening(string name) =>
        new Clip(name, OpeningTime).During(0, FadeTime).Fade(Root, 0, 1, Ease.InOut).During(0, OpeningTime).Scale(Body, 0.8f, 1, Ease.Overshoot);

    /// <summary>For a window that is shown by activating its object: it then opens by itself.</summary>
    public SkinWindow OpenWhenActive()
    {
        Animator.SetBool(Skin.IsOn, true);
        return this;
    }

    /// <summary>The cross on the corner. Escape presses it while this window is the topmost.</summary>
    public Button CloseButton(Action? close = null)
    {
        Title.Owner.Parent!.Box!.Widening = Title.Owner.Parent.Box.Widening!.Value with { Widest = width - CrossRoom };
        return Body.RoundButton("close", close, Tone.Red, 64).Anchored(Anchor.TopRight, -14, -14).WithHotkey(Key.Escape);
    }

    /// <summary>A row for the buttons along the bottom.</summary>
    public SceneObject Footer() => Body.Row(spacing: 24).Anchored(Anchor.Bottom, 0, 70);
}
