/*
 * Lays out the touch controls for each control scheme, as working buttons or as a picture. Arrange
 * decides which controls go on which side and where, and calls back to have each one made: Layouts
 * passes Control, which builds a button with its keys, and Miniature passes a plate with an icon
 * only. LookOf and KeysOf give the icon, tone and keys of a kind, so buttons, miniatures and key
 * hints agree.
 */
using static Cragrun.Game.ControlKind;

namespace Cragrun.Scenes;

/// <summary>The controls on the screen, in their four layouts.</summary>
internal static class ControlPads
{
    private const float Size = 116;

    // From the nearest bottom corner.
    private static readonly Vector2 Outer = new(80, 88);
    /// <summary>
    /// This is 132 further in than the corner place, which leaves 16 between two controls 116 wide.
    /// The upper place is 140 higher and leaves 24.
    /// </summary>
    private static readonly Vector2 Inner = new(212, 88);
    private static readonly Vector2 Upper = new(80, 228);

    public static ControlLayouts Layouts(SceneObject parent)
    {
        var root = parent.Sheet("Controls");
        return new ControlLayouts(
            root,
            LeftHandControlls: Layout(root, ControlScheme.LeftHanded),
            RightHandControlls: Layout(root, ControlScheme.RightHanded),
            ExtraControlls: Layout(root, ControlScheme.Extra),
            TiltControlls: Layout(root, ControlScheme.Tilt));
    }

    /// <summary>A picture of one layout, which takes no input.</summary>
    public static void Miniature(SceneObject screen, ControlScheme scheme) => Arrange(screen, scheme, (layout, kind) =>
    {
        var (icon, tone) = LookOf(kind);
        var plate = layout.Picture($"button_round_{tone}_up", Size * 1.15f, Size * 1.15f).Owner;
        plate.Icon(icon, Size * 0.8f).At(0, 7);
        return plate;
    });

    /// <summary>The caps of the keys that work a control.</summary>
    public static SceneObject KeyCaps(this SceneObject parent, ControlKind kind)
    {
        var row = parent.Row(spacing: 4);
        foreach (var key in KeysOf(kind))
        {
            // One arrow picture serves both keys: it is turned by half a circle for the left one.
            // Other keys show their name, such as "A", with LeftShift shortened to fit its cap.
            if (key is Key.Left or Key.Right)
                row.KeyCap("").Picture("hud_key_arrow").At(0, 3).Owner.Turned(key == Key.Left ? 180 : 0);
            else
                row.KeyCap(key == Key.LeftShift ? "SHIFT" : key.ToString().ToUpperInvariant());
        }

        return row;
    }

    /// <summary>Says which keys stand in for tilting, since that layout has no buttons to show them.</summary>
    public static void TiltHint(SceneObject layout)
    {
        // The caps stand 82 to either side of the icon, each on the side it tilts towards.
        var hint = layout.Icon("tilt", 64).Anchored(Anchor.Bottom, 0, 108).Owner;
        hint.KeyCaps(Left).At(-82, -14);
        hint.KeyCaps(Right).At(82, -14);
    }

    /// <summary>
    /// The same list works the button and labels its caps, so a key changed here changes in both.
    /// Any kind not named, such as Rocket, gets the space bar.
    /// </summary>
    private static Key[] KeysOf(ControlKind kind) => kind switch
    {
        Left => [Key.Left, Key.A],
        Right => [Key.Right, Key.D],
        Turbo => [Key.LeftShift],
        _ => [Key.Space],
    };

    /// <summary>
    /// Each layout starts inactive, so whoever holds the ControlLayouts must switch one on.
    /// </summary>
    private static SceneObject Layout(SceneObject root, ControlScheme scheme) =>
        Arrange(root.Sheet($"{scheme}").Inactive(), scheme, (layout, kind) => Control(layout, kind).Owner);

    /// <summary>Each side's first control stands in the corner, and its second beside or above it.</summary>
    private static SceneObject Arrange(SceneObject layout, ControlScheme scheme, Func<SceneObject, ControlKind, SceneObject> add)
    {
        (ControlKind[] Left, ControlKind[] Right) sides = scheme switch
        {
            ControlScheme.LeftHanded => ([Turbo, Rocket], [Right, Left]),
            ControlScheme.RightHanded => ([Left, Right], [Turbo, Rocket]),
            ControlScheme.Extra => ([Left, Rocket], [Right, Turbo]),
            _ => ([Rocket], [Turbo]),
        };
        // The order matters, as places are paired with each side's controls by position: the first
        // gets the corner. Only the Extra scheme stacks its second control above instead of
        // beside.
        Vector2[] places = [Outer, scheme == ControlScheme.Extra ? Upper : Inner];
        // Zip stops at the shorter list, so a side with one control, as in the tilt layout, uses
        // only the corner place.
        foreach (var (kind, place) in sides.Left.Zip(places))
            add(layout, kind).Anchored(Anchor.BottomLeft, place.X, place.Y);
        // The right side uses the same places with x negated, because offsets there run inwards
        // from the right edge.
        foreach (var (kind, place) in sides.Right.Zip(places))
            add(layout, kind).Anchored(Anchor.BottomRight, -place.X, place.Y);
        return layout;
    }

    private static (string Icon, string Tone) LookOf(ControlKind kind) => kind switch
    {
        Left => ("rotate_left", "orange"),
        Right => ("rotate_right", "orange"),
        Turbo => ("turbo", "purple"),
        _ => ("rocket", "green"),
    };

    private static IGUIControllsButton Control(SceneObject layout, ControlKind kind)
    {
        // The tone picks the pair of pictures for the released and pressed states, so each tone
        // needs both an "_up" and a "_down" picture. The disabled state is grey for every kind.
        var (icon, tone) = LookOf(kind);
        var root = layout.Group(kind.ToString(), Size, Size);
        var plate = root.Picture($"button_round_{tone}_up", Size, Size);
        plate.Owner.With(new FadeGroup()).Icon(icon, Size * 0.62f).At(0, 7);
        // A rival's place label keeps off the buttons, where the thumbs would hide it and the button would cut it.
        plate.Owner.Add(new ClearOfPlaceLabels());
        // The caps hang on the root and not on the plate, so they are outside the plate's fade
        // group, unlike the icon.
        root.KeyCaps(kind).Anchored(Anchor.Bottom, 0, -2);
        return root.Add(new IGUIControllsButton
        {
            Kind = kind,
            Keys = KeysOf(kind),
            Button = root.Add<Button>(),
            Image = plate,
            Released = plate.Sprite!,
            Pressed = Art.Get($"button_round_{tone}_down"),
            Disabled = Art.Get("button_round_grey_up"),
        });
    }
}
