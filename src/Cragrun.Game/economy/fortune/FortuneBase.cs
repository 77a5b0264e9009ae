namespace Cragrun.Game;

/// <summary>A wheel of equal sectors that draws one by weight and turns onto it. Angles are in degrees, counter-clockwise.</summary>
public class FortuneBase : Component
{
    private const float FullTurn = 360;
    private const float FlickAngle = 5 * FullTurn;
    private const float FlickTime = 5;
    private const float ShortestLanding = 60;

    /// <summary>Each sector's chance, in the wheel's order.</summary>
    public List<byte> weight = [];
    public SceneObject wheelTransform = null!;

    /// <summary>The share of a spin's angle that is reached at each share of its time.</summary>
    public Func<float, float> SpinCurve = Ease.Out;
    public bool UseFixedParams = true;
    public float FixedSpinTime = 5;
    public int FixedCircles = 1;
    public float ZeroSectorAngle;

    /// <summary>How far from a sector's middle a button or drag spin may land, in half sectors.</summary>
    public float omission;
    public float minTouchRadius = 0.1f;
    public float ignoreMoveLessThan = 1;

    /// <summary>Hundredths of a degree that the pre-roll turns in a frame.</summary>
    public float startSpeed = 20;
    public bool canSpin = true;

    private float tempAngle;
    private bool isTouched;

    public delegate void SpinStarted();

    public delegate void SpinEnded(int sector);

    public event SpinStarted? OnSpinStarted;

    public event SpinEnded? OnSpinEnded;

    public bool isSpinning { get; private set; }

    public bool isFakeSpining { get; set; }

    /// <summary>The pointer holds the wheel, or a prize is still to be handed over.</summary>
    public bool isDraging { get; set; }

    /// <summary>The last step of a spin, counted from where the wheel stood before its first.</summary>
    public float pSpeed = 1;

    /// <summary>Not used: the whole wheel takes the pointer.</summary>
    public float maxTouchRadius = 1;

    public float Speed => pSpeed;

    public float CurrentAngle
    {
        get => Maths.Repeat(wheelTransform.LocalRotation, FullTurn);
        set => wheelTransform.LocalRotation = value % FullTurn;
    }

    /// <summary>The wheel can be neither spun nor closed.</summary>
    public bool IsBusy => isSpinning || isDraging || !canSpin;

    public float SectorAngle => FullTurn / weight.Count;

    /// <summary>-1 when no sector has any weight.</summary>
    public float totalWeight() => weight.Sum(chance => chance) is > 0 and var total ? total : -1;

    public virtual int getRandomSector() => DrawSector(withheld: []);

    public void DoFakeSpin()
    {
        if (!isSpinning) Begin(iDoFakeSpin());
    }

    /// <summary>The spin of a plain button, which nobody pays for.</summary>
    public void DoSpin()
    {
        if (IsBusy) return;

        if (UseFixedParams) SpinLoosely(FixedCircles * FullTurn, FixedSpinTime);
        else SpinLoosely(-FlickAngle, FlickTime);
    }

    public IEnumerator<Wait> DoSpin(float time, float maxAngle, Action<int> ended, int sector)
    {
        var start = CurrentAngle;
        var prev = start;
        isSpinning = true;
        pSpeed = start - SpinCurve(0) * maxAngle;
        OnSpinStarted?.Invoke();
        for (var timer = 0f; timer < time; timer += Clock.RealDelta)
        {
            var angle = SpinCurve(timer / time) * maxAngle;
            (pSpeed, prev) = (prev - angle, angle);
            CurrentAngle = (angle + start) % FullTurn;
            yield return Wait.Frame;
        }

        isSpinning = false;
        ended(sector);
    }

    public void TouchBegin(Vector2 pointer)
    {
        if (IsBusy || IsOnAxle(pointer)) return;

        isTouched = isDraging = true;
        tempAngle = AngleOf(pointer);
    }

    public void TouchMove(Vector2 pointer)
    {
        if (IsOnAxle(pointer)) TouchEnd(pointer);
        if (!isTouched) return;

        CurrentAngle += AngleOf(pointer) - tempAngle;
        tempAngle = AngleOf(pointer);
    }

    /// <summary>Lets go of the wheel, which spins if the pointer was still moving.</summary>
    public void TouchEnd(Vector2 pointer)
    {
        if (!isTouched) return;

        isTouched = isDraging = false;
        var flick = Maths.DeltaAngle(tempAngle, AngleOf(pointer));
        if (Math.Abs(flick) >= ignoreMoveLessThan) SpinLoosely(flick < 0 ? -FlickAngle : FlickAngle, FlickTime);
    }

    /// <summary>Draws by weight among the sectors that are not withheld. With no weight at all, the last one comes out.</summary>
    protected int DrawSector(int[] withheld)
    {
        var chances = weight.Select((chance, sector) => withheld.Contains(sector) ? 0 : chance).ToList();
        var lot = Dice.Range(0, Math.Max(1, chances.Sum()));
        foreach (var (sector, chance) in chances.Index())
        {
            if (lot < chance) return sector;
            lot -= chance;
        }

        return weight.Count - 1;
    }

    public void SpinEnd(int sectorNum) => OnSpinEnded?.Invoke(sectorNum);

    private IEnumerator<Wait> iDoFakeSpin()
    {
        isSpinning = isFakeSpining = true;
        while (isFakeSpining)
        {
            CurrentAngle = (CurrentAngle + startSpeed / 100) % FullTurn;
            yield return Wait.Frame;
        }

        // The faster the pre-roll, the more turns the wheel takes to come to rest.
        var sector = getRandomSector();
        var landing = AngleTo(sector) + FullTurn;
        while (landing / FixedSpinTime < startSpeed / MathF.PI) landing += FullTurn;
        if (landing > FullTurn + ShortestLanding) landing -= FullTurn;
        Begin(DoSpin(landing / FullTurn + 1, landing, SpinEnd, sector));
    }

    private void SpinLoosely(float turns, float time)
    {
        var sector = getRandomSector();
        var offset = Dice.Range(-omission, omission) * SectorAngle / 2;
        Begin(DoSpin(time, turns + AngleTo(sector) + offset, SpinEnd, sector));
    }

    private float AngleTo(int sector) => ZeroSectorAngle + (sector - 0.5f) * SectorAngle - CurrentAngle;

    private float AngleOf(Vector2 pointer) => (pointer - wheelTransform.Position).Angle();

    private bool IsOnAxle(Vector2 pointer) => Vector2.Distance(pointer, wheelTransform.Position) < minTouchRadius;
}
