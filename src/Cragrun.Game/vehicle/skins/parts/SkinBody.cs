namespace Cragrun.Game;

/// <summary>A car's body: its armour, its colour, its damage and its fall when the car is destroyed.</summary>
public abstract class SkinBody(CarSkin.Paints paints, CarSkin.Tuning? tuning = null) : Car2DModuleBase
{
    public const int WorstDegree = 2;

    private const float DamagedBelow = 60;
    private const float BadlyDamagedBelow = 30;
    private const float WreckMass = 10000;

    private static readonly Color Burnt = Color.Grey(100 / 255f);

    private readonly List<SpriteRenderer> damaged = [];

    private static readonly Color[] Palette =
        [.. new[] { "#ffc300", "#ff7823", "#6ebe00", "#577fdd", "#fb57a2", "#64c8ff", "#ffd68b", "#676767" }.Select(Color.Hex)];

    /// <summary>The paintwork. The sprites on its object's children are damaged with it and fall off with it.</summary>
    public SpriteRenderer BodySprites { get; set; } = null!;

    /// <summary>Glass, chrome and armour, which lie over the decal and take no body colour.</summary>
    public SpriteRenderer? Trim { get; set; }

    /// <summary>The armours of a car drawn from plain sprites, by type, each with its three degrees of damage. Empty on the others.</summary>
    public List<Bodies> bodies { get; } = [];

    /// <summary>The decal, whose names may carry the damage.</summary>
    public CarSkin.Paints PaintsSkin { get; } = paints;

    /// <summary>The armour shown, of a car that picks it from <see cref="bodies"/>.</summary>
    public int TypeBody { get; private set; }

    /// <summary>Whether the body leaves the car when its health runs out.</summary>
    protected abstract bool MayFallOff { get; }

    /// <summary>0 intact, 1 damaged or 2 badly damaged, for a health in per cent.</summary>
    public static int DegreeOf(float p) => p switch { < BadlyDamagedBelow => WorstDegree, < DamagedBelow => 1, _ => 0 };

    /// <summary>The degree of damage for a health in per cent.</summary>
    public virtual byte GetDegreeDamage(float p) => (byte)DegreeOf(p);

    public virtual void SetSprite(int bodytipe)
    {
        if (bodies.Count > 0)
        {
            if (!BodySprites.Exists())
                return;

            BodySprites.ShowEntry(bodies.ElementAtOrDefault(bodytipe)?.dmg0);
            TypeBody = bodytipe;
        }
        else
        {
            BodySprites.ShowType(bodytipe);
        }

        Trim.ShowType(bodytipe);
    }

    /// <summary>Tints the paintwork with one of the eight colours. Any other number leaves it alone.</summary>
    public void SetBodyColor(int _color)
    {
        if (_color >= 0 && _color < Palette.Length && BodySprites.Exists())
            BodySprites.Color = Palette[_color].WithAlpha(BodySprites.Color.A);
    }

    /// <summary>Shows the damage for a health in per cent.</summary>
    public void CheckBodyDetail(float rate)
    {
        if (!BodySprites.Exists())
            return;

        if (bodies.Count > 0)
        {
            PaintsSkin.rate = DegreeOf(rate);
            ShowDamageOfPicked(PaintsSkin.rate);
            return;
        }

        var degree = GetDegreeDamage(rate);
        if (!HasDamaged(BodySprites.NameEndingIn($"{degree}", 1)))
            return;
        damaged.Clear();
        BodySprites.Owner.CollectBelow(damaged, includeInactive: true);
        foreach (var sprite in damaged)
            sprite.ShowDigit(degree);
    }

    /// <summary>Whether the body has a drawing for a degree of damage before it is switched to it.</summary>
    protected virtual bool HasDamaged(string name) => true;

    /// <summary>The damage of a car whose variants are picked from lists: the body, its trim, the decal and the ram pieces.</summary>
    private void ShowDamageOfPicked(int degree)
    {
        BodySprites.ShowEntry(bodies.ElementAtOrDefault(TypeBody)?.Degree(degree));
        Trim.ShowDigit(degree);
        var progress = ProgressManager.instance;
        if (progress.game.activeCar == PaintsSkin.Car)
            PaintsSkin.SetSprite(progress.Car.activeDecal, progress.Car.armorActLev);
        tuning?.Damage(degree);
    }

    /// <summary>Answers a change in the health of one of the car's elements.</summary>
    public void CheckBodyDetail(int _bodyIndex, float rate)
    {
        if (rate > 0)
            CheckBodyDetail(rate);
        else if (!BodySprites.Exists())
            ReportMissing(_bodyIndex);
        else if (MayFallOff)
            DestroyElement(BodySprites.Owner);
    }

    /// <summary>Drops a part as a burnt-out wreck.</summary>
    public void DestroyElement(SceneObject destrobj)
    {
        if (destrobj.Layer == Layers.DeadCar)
            return;

        // Every piece goes, or a ram on a falling wreck would still strike.
        foreach (var piece in destrobj.Branch(includeInactive: true))
            piece.Layer = Layers.DeadCar;

        BodySprites.Color = Burnt;
        var wreck = Detach(destrobj);
        PrepareWreck(destrobj, wreck);
        wreck.Add(new Body { Mass = WreckMass });
    }

    internal static void ReportMissing(int bodyIndex) =>
        Log.Info($"Car2DSkinerModule: The object Body[{bodyIndex}] has been destroyed but you are still trying to access it.");

    /// <summary>Takes a part off its car, and gives the new object that holds it.</summary>
    internal static SceneObject Detach(SceneObject part)
    {
        var holder = new SceneObject("DestroyedComponent").At(part.Position);
        part.AttachTo(holder, keepWorldPose: true);
        return holder;
    }

    protected abstract void PrepareWreck(SceneObject part, SceneObject wreck);

    /// <summary>One armour of a car drawn from plain sprites: intact, damaged and badly damaged.</summary>
    public sealed class Bodies
    {
        public Sprite? dmg0 { get; set; }

        public Sprite? dmg1 { get; set; }

        public Sprite? dmg2 { get; set; }

        public Sprite? Degree(int degree) => degree switch { 0 => dmg0, 1 => dmg1, _ => dmg2 };
    }
}
