/*
 * Builds a level's button with the looks of its states stacked on one face, and hands the pieces
 * to a CellContainer. Only the locked plate starts active; the marker, the other plates, the
 * earned awards and the pin start hidden. Plate picks its picture by the kind of level and the
 * state, and Award adds the cup and the star.
 */
namespace Cragrun.Scenes;

/// <summary>The look of a level on the map: round for a race, horned for a boss, and six-sided for a bonus level.</summary>
internal static class LevelCell
{
    public const float Size = 88;

    private static readonly TextPaint Faint = new(Color.Hex("#e4e0f2"), Color.Hex("#b4aecc"), Ink.Outline);

    public static CellContainer Build(SceneObject map, int location, int level)
    {
        var button = map.BareButton($"Level {location}_{level}", click: null, Size, Size);
        var face = button.Face();
        // Made first, so that the light lies behind the plates.
        var active = Marker(face).Inactive();
        var locked = Plate(face, location, level, "locked", Faint);
        locked.Icon("lock", 34).At(32, -24);
        var opened = face.Group("Opened").Inactive();
        Plate(opened, location, level, "open", Ink.White);
        var complete = Plate(face, location, level, "done", Ink.White).Inactive();
        return button.Owner.Add(new CellContainer
        {
            Pack = location,
            Level = level,
            active = active,
            locked = locked,
            opened = opened,
            complete = complete,
            cup = Award(face, complete, "cup", side: -1),
            star = Award(face, complete, "star", side: 1),
            avatarFB = Pin(button.Owner),
            scaleTarget = face,
        });
    }

    /// <summary>The light behind a level that is waiting to be played.</summary>
    public static SceneObject Marker(SceneObject parent)
    {
        var marker = parent.Group("Marker");
        marker.Picture("rays", 170, 170).Tinted(Color.White.WithAlpha(0.9f)).Owner.Spinning(10);
        marker.Picture("map_cell_halo");
        return marker;
    }

    public static SceneObject Plate(SceneObject parent, int location, int level, string state, TextPaint paint)
    {
        // Levels below BossLevel are races, BossLevel itself is the boss, and higher ones are
        // bonus levels. The word becomes part of the picture's name, as in map_cell_race_locked,
        // so it must match the pictures.
        var kind = level switch { < Locations.BossLevel => "race", Locations.BossLevel => "boss", _ => "bonus" };
        var plate = parent.Picture($"map_cell_{kind}_{state}").Owner;
        plate.Value(Utilities.ShownLevelLabel(location, level), kind == "bonus" ? 29 : 34, 60, paint: paint).At(0, 4);
        return plate;
    }

    private static SceneObject Award(SceneObject face, SceneObject complete, string icon, int side)
    {
        // Side is -1 or 1 and mirrors both place and tilt: the cup sits at (-19, 42) turned 12,
        // the star at (19, 42) turned -12. The empty icon belongs to the complete plate and hides
        // with it; the earned one lies on the face, over it.
        var place = new Vector2(19 * side, 42);
        complete.Icon($"{icon}_empty", 38).Owner.At(place).Turned(-12 * side);
        return face.Icon(icon, 42).Owner.At(place).Turned(-12 * side).Inactive();
    }

    private static (SceneObject Pin, Image Car) Pin(SceneObject cell)
    {
        var pin = cell.Group("Pin").At(0, 118).Inactive();
        // The car's image is a child of the bubble, so the two sway together.
        var bubble = pin.Picture("map_pin").Owner.Swaying(new Vector2(0, 9), period: 1);
        return (pin, bubble.Group("Car", 80, 56).At(0, 9).Add<Image>());
    }
}
