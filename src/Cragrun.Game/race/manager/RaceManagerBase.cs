namespace Cragrun.Game;

/// <summary>Keeps the race clock and the places. The finish is sorted among the cars, so a racing car's index is its place.</summary>
public abstract class RaceManagerBase : Component
{
    // Sorting by a comparer object would make a new delegate in every frame.
    private readonly Comparison<SceneObject> posComparer = new PositionComparer().Compare;

    /// <summary>The race is running: the clock and the places are active.</summary>
    public bool isStarted { get; set; }

    /// <summary>A revive's video is playing.</summary>
    public bool isStartedRevive { get; set; }

    /// <summary>Scaled seconds since the start.</summary>
    public float timeElapsed { get; private set; }

    /// <summary>The player's car.</summary>
    public SceneObject car { get; private set; } = null!;

    public SceneObject finish { get; private set; } = null!;

    /// <summary>The cars still in the race and the finish, the farthest along first.</summary>
    public List<SceneObject> carTransforms { get; } = [];

    /// <summary>The player's place from 1, or 0 once the car has been destroyed.</summary>
    public int position { get; protected set; }

    /// <summary>How many cars started.</summary>
    public int totalCars { get; private set; }

    public static bool NullTransform(SceneObject? t) => !t.Exists();

    public void Init(SceneObject tCar, SceneObject tFinish, SceneObject[]? tCars)
    {
        (car, finish) = (tCar, tFinish);
        carTransforms.AddRange([.. tCars ?? [], finish, car]);
        totalCars = carTransforms.Count - 1;
    }

    public virtual void StartRace() => isStarted = true;

    /// <summary>A car's index in <see cref="carTransforms"/>, or -1 when it has left the race.</summary>
    public int checkPosition(SceneObject carses) => carTransforms.IndexOf(carses);

    /// <summary>A car's place from 1, on either side of the finish; none when it has left the race.</summary>
    public int? PlaceOf(SceneObject racer)
    {
        var index = checkPosition(racer);
        if (index < 0)
            return null;
        return index < checkPosition(finish) ? index + 1 : index;
    }

    protected override void OnFrame()
    {
        if (!isStarted)
            return;
        timeElapsed += Clock.Delta;
        checkPosition();
    }

    protected virtual void OnPositionChanged()
    {
    }

    protected virtual void OnLose() => isStarted = false;

    protected virtual void OnFinish() => isStarted = false;

    private void checkPosition()
    {
        if (carTransforms.RemoveAll(NullTransform) > 0 && NullTransform(car))
            position = 0;
        carTransforms.Sort(posComparer);

        // The finish is tested before the place: crossing the line just behind an opponent leaves the index as it was.
        var index = checkPosition(car);
        if (index < 0)
        {
            OnLose();
        }
        else if (index < checkPosition(finish))
        {
            OnFinish();
        }
        else if (index != position)
        {
            position = index;
            OnPositionChanged();
        }
    }

    /// <summary>Sorts what is farther along the track first.</summary>
    public sealed class PositionComparer : IComparer<SceneObject>
    {
        public int Compare(SceneObject? x, SceneObject? y) => -Nullable.Compare(x?.Position.X, y?.Position.X);
    }
}
