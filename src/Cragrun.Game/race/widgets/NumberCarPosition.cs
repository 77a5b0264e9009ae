namespace Cragrun.Game;

/// <summary>The label that trails a car with its place while the race runs.</summary>
public sealed class NumberCarPosition : Component
{
    public const string TemplateName = "NumberCarPosition";

    /// <summary>The least distance across the screen from one label to the next.</summary>
    public const float Spacing = 66;

    private const float FollowRate = 6;

    /// <summary>The least room between two labels, one above the other.</summary>
    private const float StackGap = 4;

    /// <summary>The least room between a label and the edge of the screen.</summary>
    private const float ScreenMargin = 6;

    /// <summary>The least room between a label and the health bar under it.</summary>
    private const float BarGap = 8;

    private static readonly Vector2 Beside = new(25, 25);

    private int shownPlace;
    private bool wasFollowing;
    private Vector2 buf;

    /// <summary>Where the label rests with no other label in its way; it follows its car from there.</summary>
    private Vector2 smoothed;

    public required Label texts { get; init; }

    public SceneObject? target { get; set; }

    /// <summary>A second pull, in world units so that it follows the zoom. The label comes to rest about halfway along it.</summary>
    public Vector2 Offset { get; init; }

    private Vector2 ScreenOffset => Camera.Main!.WorldToScreen(Offset) - Camera.Main.WorldToScreen(Vector2.Zero);

    public static string Ordinal(int place) => place + place switch { 1 => "st", 2 => "nd", 3 => "rd", _ => "th" };

    protected override void OnAfterFrame()
    {
        if (RaceManager.instance is not { isStarted: true } race || !target.Exists())
        {
            Show(0);
        }
        else if (race.PlaceOf(target) is { } place)
        {
            Show(target.Active ? place : 0);
            TargetDirect(PlaceInLine(race, target));
            Arrange();
        }
        else
        {
            Owner.Active = false;
        }
    }

    /// <summary>A car's point on the screen, moved back as far as it takes to clear the labels of the cars ahead.</summary>
    private static Vector2 PlaceInLine(RaceManager race, SceneObject car)
    {
        var limit = float.PositiveInfinity;
        foreach (var ahead in race.carTransforms)
        {
            if (ahead == car)
                break;
            if (ahead != race.finish && ahead.Active)
                limit = Math.Min(limit, Camera.Main!.WorldToScreen(ahead.Position).X) - Spacing;
        }

        var point = Camera.Main!.WorldToScreen(car.Position);
        return point with { X = Math.Min(point.X, limit) };
    }

    private void Show(int place)
    {
        wasFollowing = shownPlace > 0;
        if (place != shownPlace)
            texts.Text = place > 0 ? Ordinal(place).Localize() : "";
        shownPlace = place;
    }

    private void TargetDirect(Vector2 trans)
    {
        buf = trans + Beside;

        // A label that has just appeared starts by its car, and does not fly in across the screen.
        smoothed = wasFollowing ? Maths.Lerp(smoothed, buf, FollowRate * Clock.Delta) : buf + ScreenOffset / 2;
        Anim();
    }

    private void Anim() => smoothed = Maths.Lerp(smoothed, buf + ScreenOffset, FollowRate * Clock.Delta);

    /// <summary>
    /// Puts every shown label where it rests, and lifts each above any label of a car ahead that it would touch. Keeping them
    /// apart in line is not enough: they trail their cars, so two that pass each other, or ride one above the other, meet.
    /// Each label arranges them all from where they rest, so whichever comes last in the frame leaves them right.
    /// </summary>
    private void Arrange()
    {
        var placed = new List<Rect>();
        var covers = ClearOfPlaceLabels.Areas.ToList();
        foreach (var label in Owner.Parent!.AllBelow<NumberCarPosition>().OrderBy(label => label.shownPlace))
        {
            var across = label.shownPlace > 0 ? label.Across() : 0;
            var lift = label.shownPlace > 0 ? label.Lift(placed, label.Floor(), across) : 0;
            label.Owner.Position = label.smoothed + new Vector2(across, lift);
            if (label.shownPlace > 0)
                label.Owner.Position += label.KeepInView(covers);
        }
    }

    /// <summary>
    /// How far the label has to move to lie wholly on the screen, and below any panel that it would go under, such as a
    /// lesson's. A label pushed down under a panel may cover its own car for a moment, but it can still be read.
    /// </summary>
    private Vector2 KeepInView(List<Rect> covers)
    {
        var (bounds, screen) = (texts.Bounds, Screen.Bounds);
        var shift = new Vector2(0, Math.Min(0, screen.Max.Y - ScreenMargin - bounds.Max.Y));
        if (bounds.Max.X > screen.Max.X - ScreenMargin)
            shift.X = screen.Max.X - ScreenMargin - bounds.Max.X;
        if (bounds.Min.X + shift.X < screen.Min.X + ScreenMargin)
            shift.X = screen.Min.X + ScreenMargin - bounds.Min.X;
        foreach (var cover in covers)
        {
            var moved = new Rect(bounds.Min + shift, bounds.Max + shift);
            if (moved.Overlaps(cover))
                shift.Y += cover.Min.Y - StackGap - moved.Max.Y;
        }

        return shift;
    }

    /// <summary>
    /// How far the label has to move sideways to lie within the screen's edges. It is taken before the labels are stacked, so
    /// that the labels of cars beyond one edge, which all come to rest there, stack rather than cover each other.
    /// </summary>
    private float Across()
    {
        var (bounds, screen) = (texts.Bounds, Screen.Bounds);
        var (left, right) = (bounds.Min.X - Owner.Position.X + smoothed.X, bounds.Max.X - Owner.Position.X + smoothed.X);
        if (right > screen.Max.X - ScreenMargin)
            return screen.Max.X - ScreenMargin - right;
        return left < screen.Min.X + ScreenMargin ? screen.Min.X + ScreenMargin - left : 0;
    }

    /// <summary>
    /// The lowest that the label's bottom may rest: above its car's health bar, which stands higher over a taller car.
    /// </summary>
    private float Floor()
    {
        if (target?.Find<Car2DAIController>()?.HealthBar is not { ActiveInScene: true } bar || bar.Find<Visual>() is not { } frame)
            return float.NegativeInfinity;
        return Camera.Main!.WorldToScreen(frame.Bounds.Max).Y + BarGap;
    }

    /// <summary>How far up this label has to go to stand on its floor and clear the labels already placed, which it joins.</summary>
    private float Lift(List<Rect> placed, float floor, float across)
    {
        var bounds = texts.Bounds;
        var lift = Math.Max(0, floor - (bounds.Min.Y - Owner.Position.Y + smoothed.Y));
        for (var met = Meets(); met >= 0; met = Meets())
            lift = placed[met].Max.Y + StackGap - (bounds.Min.Y - Owner.Position.Y + smoothed.Y);

        placed.Add(Resting());
        return lift;

        Rect Resting()
        {
            var shift = smoothed + new Vector2(across, lift) - Owner.Position;
            return new Rect(bounds.Min + shift, bounds.Max + shift);
        }

        int Meets() => placed.FindIndex(other => other.Overlaps(Resting().Grow(StackGap / 2)));
    }
}
