namespace Cragrun.Scenes;

/// <summary>The parts of the race's interface that follow the cars.</summary>
public static class RaceWidgets
{
    private const float StripHeight = 20;

    /// <summary>The pack stays close to the player, whose thumb would hide it.</summary>
    private const float OpponentLift = 18;

    /// <summary>The strip on which every car travels from the start to the finish flag.</summary>
    public static SceneObject ProgressStrip(this SceneObject parent, float width)
    {
        var strip = parent.Picture("bar_track", width, StripHeight).Owner;
        strip.Icon("flag", 44).Anchored(Anchor.Right, 16, 8);
        strip.Group("Thumbs", width - StripHeight, StripHeight).Add(new CarsPositionsControll
        {
            _progressSlider = new Template("Player", PlayerThumb),
            _enemySlider = new Template("Opponent", thumb => Thumb(thumb.At(0, OpponentLift), "thumb_opponent")),
        });
        return strip;
    }

    public static SceneObject Crosshair(this SceneObject parent)
    {
        // A car's origin is on its floor, and the mark belongs on its body.
        var mark = parent.Group("Target");
        var image = mark.Picture("crosshair").At(0, 28);
        image.Owner.Spinning(period: 6);
        image.IsEnabled = false;
        return mark.With(new Target { sprit = image });
    }

    internal static void Register(Catalog catalog) => catalog.Template(NumberCarPosition.TemplateName, PlaceLabel);

    /// <summary>A car's place in gold; for a car beyond the screen's edge, on a pill that points towards it.</summary>
    private static void PlaceLabel(SceneObject root)
    {
        root.With(new Box());
        var (left, right) = (Pointer("left"), Pointer("right"));
        var backing = root.Picture("panel_pill", 90, 44).Owner.Inactive();
        var label = root.Value("", 30, 90, paint: Ink.Gold);
        root.Add(new NumberCarPosition
        {
            texts = label,
            Offset = new Vector2(-1.6f, 8),
            backing = backing,
            pointsLeft = left,
            pointsRight = right,
        });

        SceneObject Pointer(string side) => root.Picture($"place_pointer_{side}").Owner.Inactive();
    }

    private static void PlayerThumb(SceneObject thumb)
    {
        Thumb(thumb, "thumb_player");
        thumb.Picture("thumb_pointer").Named(CarsPositionsControll.PointerName).At(0, -29);
    }

    private static void Thumb(SceneObject thumb, string sprite) => thumb.With(new Box())
        .Add(new CarsPositionsEnemyHolder { ObjAlive = thumb.Picture(sprite), ObjDead = thumb.Icon("skull", 28).Inactive() });
}
