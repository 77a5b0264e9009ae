/*
 * Builds the offer to go on after a crash and returns the controller that runs it, which the HUD
 * keeps in its view. The controller sits on the outer sheet and receives the window, which starts
 * hidden, along with the two buttons, the ring and the clock's label.
 */
namespace Cragrun.Scenes;

/// <summary>The offer of a second life: a winged heart in a ring that runs out.</summary>
internal static class ReviveWindow
{
    public static ReviveControllerForUI Build(SceneObject hud)
    {
        var root = hud.Sheet("Revive");
        var window = new SkinWindow(root.Sheet("Window").Inactive(), "SECOND CHANCE", 580, 480).OpenWhenActive();
        var emblem = window.Body.Group("Emblem").At(0, 68);
        emblem.Shine(330);
        emblem.Picture("hud_wings").Owner.Swaying(new Vector2(0, 8), period: 1);
        emblem.Picture("hud_ring");
        var ring = emblem.Picture("hud_ring_fill");
        // A radial fill lets the ring be drawn in part, as an arc over the full ring beneath it,
        // which is how it can run out.
        ring.FillStyle = FillStyle.Radial;
        emblem.Icon("heart", 116).At(0, -4).Owner.Pulsing(period: 0.6f);

        var clock = window.Body.Picture("panel_pill", 210, 52).At(0, -74).Owner;
        var close = window.CloseButton();
        close.Owner.Add<PushBtn>();
        // No click is given here; the button itself goes to the controller below.
        var video = window.Footer().Button("REVIVE", null, Tone.Purple, "video", width: 320, height: 80).AsMain();
        video.Owner.Add<PushBtn>();
        return root.Add(new ReviveControllerForUI
        {
            Window = window.Root,
            _close = close,
            _video = video,
            Fill = ring,
            Text_timer = clock.Value("", 32, 164, paint: Ink.Gold).Aligned(TextAlign.Left).At(4, 0),
        });
    }
}
