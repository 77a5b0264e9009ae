namespace Cragrun.Game;

/// <summary>Shows a player's car with its upgrades, decal and damage: in the race, as the ghost and in the previews.</summary>
/// <remarks>The opponents' skin is put together from the same parts.</remarks>
public abstract partial class CarSkin : Component, ICarSkin
{
    protected CarSkin() => BodySkin = new BodyNEW(PaintsSkin, TuningSkin);

    public Wheels WheelSkin { get; } = new();

    public Turbo TurboSkin { get; } = new();

    public abstract Rendering Render { get; }

    public SkinBody BodySkin { get; }

    public abstract EngineSkin engineSkin { get; }

    public Tuning TuningSkin { get; } = new();

    public Paints PaintsSkin { get; } = new();

    public Absorses AbsorsesSkin { get; } = new();

    public Rocket RocketSkin { get; } = new();

    /// <summary>Applies a whole skin. A paint or a colour of -1, or no tuning, leaves that part as it is.</summary>
    public void Init(
        int BodyType, int WheelsType, int TurboType, int EngineType, int AbsorsType, int[]? TuningType, int PaintType,
        int color, int weapon)
    {
        this.Dress(BodyType, WheelsType, TurboType, EngineType, AbsorsType, TuningType, PaintType);
        RocketSkin.SetSpriteWeapon(weapon);
        Tint(color);
    }

    /// <summary>Shows a saved car's upgrades and decal. The body keeps its colour.</summary>
    public void Wear(ProgressManager.CarUpgrades car) => Init(
        car.armorActLev, car.activeWheel, car.nitroActLev, car.engineActLev, car.activeAbsorber, car.ramSkiner, car.activeDecal,
        color: -1, car.activeWeapon);

    protected virtual void Tint(int color)
    {
    }

    /// <summary>The player's body stays on while a revive can still be offered, and then comes to rest on the track.</summary>
    public sealed class BodyNEW(Paints paints, Tuning tuning) : SkinBody(paints, tuning)
    {
        /// <summary>The active car's decal, drawn again as the damage grows.</summary>
        public int activeDecal { get; private set; }

        /// <summary>The active car's armour, which the decal is torn to fit.</summary>
        public int activeArmorLvl { get; private set; }

        protected override bool MayFallOff => RaceManager.instance is { TakeRevive: true };

        public override void SetSprite(int bodytipe)
        {
            var active = ProgressManager.instance.Car;
            (activeDecal, activeArmorLvl) = (active.activeDecal, active.armorActLev);
            base.SetSprite(bodytipe);
        }

        /// <summary>The degree, which the decal of a car whose decals tear with damage follows at once.</summary>
        public override byte GetDegreeDamage(float p)
        {
            var degree = base.GetDegreeDamage(p);
            var car = ProgressManager.instance.game.activeCar;
            if (bodies.Count > 0 || Cars.ComesComplete(car))
                return degree;

            PaintsSkin.rate = degree;
            if (car == Cars.Defender)
                PaintsSkin.SetSpriteDefender(activeDecal, activeArmorLvl);
            else if (car == Cars.Predator)
                PaintsSkin.SetSpritePredator(activeDecal, activeArmorLvl);
            return degree;
        }

        protected override bool HasDamaged(string name) => Art.Has(name);

        protected override void PrepareWreck(SceneObject part, SceneObject wreck)
        {
            if (part.Find<Collider>() is null)
                part.Add(new BoxCollider { Size = BodySprites.LocalBounds.Size, Offset = BodySprites.LocalBounds.Center });
        }
    }
}
