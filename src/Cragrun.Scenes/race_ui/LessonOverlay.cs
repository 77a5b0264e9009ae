namespace Cragrun.Scenes;

/// <summary>The lessons of the first race: a light veil, a speech bubble, and a hand that points at the control.</summary>
internal static class LessonOverlay
{
    public static void Build(SceneObject hud, ControlLayouts raceControls)
    {
        var root = hud.Sheet("Tutorial");
        var veil = root.Veil().Tinted(Ink.Veil.WithAlpha(0.55f)).Inactive().Owner;
        var controls = ControlPads.Layouts(root);
        foreach (var button in Enum.GetValues<ControlKind>().SelectMany(controls.Buttons))
            PointAt(button.Owner.Inactive());

        ControlKind[] steering = [ControlKind.Left, ControlKind.Right];
        var tutorial = root.Add(new TutorialInterface
        {
            transperent = veil,
            Controls = controls,
            RaceControls = raceControls,
            textBalance = Bubble(root, "rotate_left", "KEEP YOUR BALANCE", "Lean back or forward to land on your wheels.", steering),
            textNitro = Bubble(root, "turbo", "NITRO", "Hold it down for a burst of speed.", ControlKind.Turbo),
            textRocket = Bubble(root, "rocket", "ROCKETS", "Fire! Rockets find your rivals by themselves.", ControlKind.Rocket),
            textRoll = Bubble(root, "flip", "DO A FLIP", "Keep leaning in the air. Every flip refills your nitro.", steering),
            textTilt = Bubble(root, "rotate_left", "TILT TO STEER", "Lean to keep your balance, and to flip in the air.", steering),
            imageTilt = TiltPicture(root),
        });
        tutorial.controlButtons.AddRange(steering.SelectMany(controls.Buttons).Select(button => button.Owner));
        tutorial.nitroButtons.AddRange(controls.Buttons(ControlKind.Turbo).Select(button => button.Owner));
        tutorial.rocketButtons.AddRange(controls.Buttons(ControlKind.Rocket).Select(button => button.Owner));
    }

    /// <summary>
    /// A hand that presses on the button from above, its fingertip on the button's face. It keeps low, since the lean buttons
    /// stand where the cars ahead drive, and a hand hovering over the button would hide them.
    /// </summary>
    private static void PointAt(SceneObject button)
    {
        button.Shine(250).SiblingIndex = 0;
        button.Group("Hand").At(0, 18).Swaying(new Vector2(0, 8), period: 0.7f)
            .Picture("pointer_hand", 62, 71).At(0, 35).Owner.Turned(180);
    }

    private static SceneObject TiltPicture(SceneObject root)
    {
        var picture = root.Icon("tilt", 170).Anchored(Anchor.Bottom, 0, 240).Inactive().Owner;
        return picture.Animator().Entry(new Clip("Rock", 1.2f) { Loops = true }.Turn(picture, -18, 18, Ease.ThereAndBack)).Owner;
    }

    private static SceneObject Bubble(SceneObject root, string icon, string title, string advice, params ControlKind[] controls)
    {
        // Low and high up, under the top bar, so that the player's place over the car stays in sight; a rival's label
        // that would go under it is drawn below it.
        var bubble = root.Picture("panel_bubble", 800, 140).Anchored(Anchor.Top, 0, -152).Owner.PoppingIn().Inactive();
        bubble.Add(new ClearOfPlaceLabels());
        bubble.Icon(icon, 104).At(-316, 2);
        bubble.Caption(title, 38, 440, paint: Ink.Gold).Aligned(TextAlign.Left).At(-20, 32);
        bubble.Caption(advice, 25, 440, 64, Ink.Dark).Aligned(TextAlign.Left).At(-20, -24);
        var keys = bubble.Column(spacing: 4).At(296, 2).Scaled(1.45f);
        foreach (var control in controls)
            keys.KeyCaps(control);
        return bubble;
    }
}
