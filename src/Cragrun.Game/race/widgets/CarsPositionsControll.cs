namespace Cragrun.Game;

/// <summary>The progress strip, on which a thumb for each car slides from the start to the finish.</summary>
public sealed class CarsPositionsControll : Component
{
    /// <summary>The child of the player's thumb that points it out.</summary>
    public const string PointerName = "pbr";

    private static readonly Color GhostTint = Color.White.WithAlpha(0.5f);

    private readonly List<Car> CarsList = [];
    private RaceManager? rm;
    private SceneObject? _car;
    private SceneObject? _ghost;
    private float startPos;
    private float endPos = 1;

    /// <summary>The thumb of the player and of the ghost.</summary>
    public required Template _progressSlider { get; init; }

    public required Template _enemySlider { get; init; }

    /// <summary>The thumbs of the cars that are tracked, in the order of the cars.</summary>
    public IEnumerable<CarsPositionsEnemyHolder> ThumbsList => CarsList.Select(static car => car.thumb);

    public void AddGhost(SceneObject t)
    {
        var thumb = Track(t, aicont: null, _progressSlider);
        thumb.ObjAlive.Color = GhostTint;
        thumb.Owner.SiblingIndex = 0;
        thumb.Owner.FindChild(PointerName)?.Active = false;
    }

    /// <summary>How much of the track a car has behind it, from 0 to 1.</summary>
    public float RawVal(SceneObject tr) => Maths.InverseLerp(startPos, endPos, tr.Position.X);

    protected override void OnStart() => Begin(TrackTheCars());

    protected override void OnFrame()
    {
        if (!_car.Exists())
            return;
        for (var i = CarsList.Count - 1; i >= 0; i--)
        {
            var (transform, aicont, thumb) = CarsList[i];
            if (aicont is { IsAlive: false })
            {
                thumb.SetDead();
                CarsList.RemoveAt(i);
            }
            else
            {
                thumb.Value = RawVal(transform);
            }
        }
    }

    private IEnumerator<Wait> TrackTheCars()
    {
        while (RaceManager.instance?.car is null)
            yield return Wait.Frame;

        rm = RaceManager.instance;
        (startPos, endPos) = (rm.start.Position.X, rm.finish.Position.X);
        _car = rm.car;
        foreach (var opponent in rm.Opponents)
            Track(opponent.Owner, opponent, _enemySlider);
        Track(_car, aicont: null, _progressSlider);
        _ghost = rm.ghost;
        if (_ghost is not null)
            AddGhost(_ghost);
    }

    private CarsPositionsEnemyHolder Track(SceneObject car, Car2DAIController? aicont, Template look)
    {
        var thumb = look.Spawn(Owner).Get<CarsPositionsEnemyHolder>();
        thumb.Value = RawVal(car);
        CarsList.Add(new Car(car, aicont, thumb));
        return thumb;
    }

    private readonly record struct Car(SceneObject transform, Car2DAIController? aicont, CarsPositionsEnemyHolder thumb);
}
