namespace Cragrun.Game;

/// <summary>The label that trails a car with its place while the race runs.</summary>
public sealed class NumberCarPosition : Component
{
    public const string TemplateName = "NumberCarPosition";

    private const float FollowRate = 6;

    /// <summary>How far the pointer of a label at the edge reaches out of its pill, towards the edge.</summary>
    private const float PointerReach = 15;

    /// <summary>Half a car's length, in world units: a car whose middle is no further than this past an edge is still in sight.</summary>
    private const float HalfCar = 2.5f;

    private static readonly Vector2 Beside = new(25, 25);

    /// <summary>The room round the text inside the pill of a label at the edge.</summary>
    private static readonly Vector2 Padding = new(14, 4);

    private int shownPlace;

    /// <summary>Which side of the screen its car is beyond: -1 the left, 1 the right, 0 neither.</summary>
    private int beyond;
    private bool wasFollowing;
    private Vector2 buf;

    /// <summary>Where the label rests with no other label in its way; it follows its car from there.</summary>
    private Vector2 smoothed;

    public required Label texts { get; init; }

    /// <summary>
    /// The pill behind the label of a car beyond a side of the screen, and the pointers towards either side, which tell the
    /// player where that car is.
    /// </summary>
    public SceneObject? backing { get; init; }

    public SceneObject? pointsLeft { get; init; }

    public SceneObject? pointsRight { get; init; }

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
            Mark(0);
        }
        else if (race.PlaceOf(target) is { } place)
        {
            // A rival far from the camera is parked high above the track, so its label keeps to the player's height, at the
            // edge of the screen with the labels of the other rivals out of sight.
            var parked = !target.Active && target.Find<Car2DAIController>() is not null;
            Show(target.Active || parked ? place : 0);
            var point = Camera.Main!.WorldToScreen(parked ? target.Position with { Y = race.car.Position.Y } : target.Position);
            Mark(shownPlace > 0 ? Beyond(point.X) : 0);
            TargetDirect(point);
            Arrange();
        }
        else
        {
            Owner.Active = false;
        }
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
    /// Puts every shown label where it rests, and then out of the way of the others and of the race's counters. They trail
    /// their cars, so the labels of bunched cars, or of cars that pass each other or ride one above the other, would meet.
    /// Each label arranges them all from where they rest, so whichever comes last in the frame leaves them right.
    /// </summary>
    private void Arrange()
    {
        var work = PerRun<Arranging>();
        var (all, shown, resting) = (work.All, work.Shown, work.Resting);
        all.Clear();
        shown.Clear();
        resting.Clear();
        work.Covers.Clear();
        Owner.Parent!.CollectBelow(all);
        foreach (var label in all)
        {
            if (label.shownPlace <= 0)
                continue;

            // In the order of their places; labels of the same place keep theirs.
            var at = shown.Count;
            while (at > 0 && shown[at - 1].shownPlace > label.shownPlace)
                at--;
            shown.Insert(at, label);
        }

        foreach (var label in shown)
            resting.Add(new PlaceLabelStack.Resting(label.RestingBounds(), label.Bar(), label.Car(), label.beyond != 0));
        ClearOfPlaceLabels.CollectAreas(work.Covers);
        if (work.Shifts.Length < shown.Count)
            work.Shifts = new Vector2[shown.Count * 2];
        work.Stack.Arrange(resting, work.Covers, Screen.Bounds, work.Shifts);
        foreach (var label in all)
            label.Owner.Position = label.smoothed;
        for (var i = 0; i < shown.Count; i++)
            shown[i].Owner.Position += work.Shifts[i];
    }

    /// <summary>What arranging the labels works in, kept from frame to frame.</summary>
    private sealed class Arranging
    {
        public List<NumberCarPosition> All { get; } = [];

        public List<NumberCarPosition> Shown { get; } = [];

        public List<PlaceLabelStack.Resting> Resting { get; } = [];

        public List<Rect> Covers { get; } = [];

        public PlaceLabelStack.Workspace Stack { get; } = new();

        public Vector2[] Shifts { get; set; } = [];
    }

    /// <summary>Which side of the screen a car with its middle at this x is wholly beyond, if any.</summary>
    private static int Beyond(float x)
    {
        var reach = Camera.Main!.WorldToScreen(new Vector2(HalfCar, 0)).X - Camera.Main.WorldToScreen(Vector2.Zero).X;
        return x < Screen.Bounds.Min.X - reach ? -1 : x > Screen.Bounds.Max.X + reach ? 1 : 0;
    }

    /// <summary>Backs the label with its pill and the pointer towards the side its car is beyond, or takes them away.</summary>
    private void Mark(int side)
    {
        beyond = side;
        if (backing is null || pointsLeft is null || pointsRight is null)
            return;

        (backing.Active, pointsLeft.Active, pointsRight.Active) = (side != 0, side < 0, side > 0);
        if (side == 0)
            return;

        var pill = Pill(texts.LocalBounds);
        backing.LocalPosition = pill.Center;
        backing.Box!.Size = pill.Size;
        var pointer = side < 0 ? pointsLeft : pointsRight;
        var edge = side < 0 ? pill.Min.X : pill.Max.X;
        pointer.LocalPosition = new Vector2(edge + (side * PointerReach) - (side * pointer.Box!.Size.X / 2), pill.Center.Y);
    }

    private static Rect Pill(Rect text) => new(text.Min - Padding, text.Max + Padding);

    /// <summary>All that the label draws where it rests: its text, and at the edge its pill and pointer.</summary>
    private Rect RestingBounds()
    {
        var (bounds, shift) = (texts.Bounds, smoothed - Owner.Position);
        var rect = new Rect(bounds.Min + shift, bounds.Max + shift);
        if (beyond == 0 || backing is null)
            return rect;

        var pill = Pill(rect);
        return beyond < 0 ? pill with { Min = pill.Min - new Vector2(PointerReach, 0) } : pill with { Max = pill.Max + new Vector2(PointerReach, 0) };
    }

    /// <summary>All that its car draws on the screen but its health bar; none for a car beyond an edge.</summary>
    private Rect? Car()
    {
        if (beyond != 0 || target is not { ActiveInScene: true } car)
            return null;
        Rect? all = null;
        Gather(car, car.Find<Car2DAIController>()?.HealthBar, ref all);
        return all is { } world ? new Rect(Camera.Main!.WorldToScreen(world.Min), Camera.Main.WorldToScreen(world.Max)) : null;
    }

    // Every frame, so it walks the car's active parts without building lists.
    private static void Gather(SceneObject part, SceneObject? bar, ref Rect? all)
    {
        if (part == bar)
            return;
        for (var i = 0; i < part.Components.Count; i++)
        {
            if (part.Components[i] is Visual { IsLive: true } visual)
                all = all is { } some ? some.Union(visual.Bounds) : visual.Bounds;
        }

        for (var i = 0; i < part.Children.Count; i++)
        {
            if (part.Children[i].Active)
                Gather(part.Children[i], bar, ref all);
        }
    }

    /// <summary>Where its car's health bar is on the screen, which stands higher over a taller car; none for a bar out of sight.</summary>
    private Rect? Bar()
    {
        if (target?.Find<Car2DAIController>()?.HealthBar is not { ActiveInScene: true } bar || bar.Find<Visual>() is not { } frame)
            return null;
        var area = new Rect(Camera.Main!.WorldToScreen(frame.Bounds.Min), Camera.Main.WorldToScreen(frame.Bounds.Max));
        return area.Max.X < Screen.Bounds.Min.X || area.Min.X > Screen.Bounds.Max.X ? null : area;
    }
}
