namespace Cragrun.Game;

/// <summary>The label that trails a car with its place while the race runs.</summary>
public sealed class NumberCarPosition : Component
{
    public const string TemplateName = "NumberCarPosition";

    /// <summary>The least distance across the screen from one label to the next.</summary>
    public const float Spacing = 66;

    private const float FollowRate = 6;

    private static readonly Vector2 Beside = new(25, 25);

    private int shownPlace;
    private bool wasFollowing;
    private Vector2 buf;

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
        Owner.Position = wasFollowing ? Maths.Lerp(Owner.Position, buf, FollowRate * Clock.Delta) : buf + ScreenOffset / 2;
        Anim();
    }

    private void Anim() => Owner.Position = Maths.Lerp(Owner.Position, buf + ScreenOffset, FollowRate * Clock.Delta);
}
