namespace Cragrun.Game;

/// <summary>An opponent's skin, held by its controller.</summary>
public sealed class Car2DSkinerModule : Car2DSkinerModuleBase, ICarSkin
{
    public Car2DSkinerModule() => BodySkin = new BodyNEW(PaintsSkin);

    public CarSkin.Wheels WheelSkin { get; } = new();

    public CarSkin.Turbo TurboSkin { get; } = new();

    public CarSkin.Rendering Render { get; } = new(ghostKeepsBody: true);

    public SkinBody BodySkin { get; }

    public CarSkin.EngineSkin engineSkin { get; } = new();

    public CarSkin.Tuning TuningSkin { get; } = new();

    public CarSkin.Paints PaintsSkin { get; } = new();

    public CarSkin.Absorses AbsorsesSkin { get; } = new();

    public Rocket RocketSkin { get; } = new();

    /// <summary>Applies a whole skin. A paint or a colour of -1, or no tuning, leaves that part as it is.</summary>
    public void Init(
        int BodyType, int WheelsType, int TurboType, int EngineType, int AbsorsType, int[]? TuningType, int PaintType, int color)
    {
        this.Dress(BodyType, WheelsType, TurboType, EngineType, AbsorsType, TuningType, PaintType);
        BodySkin.SetBodyColor(color);
    }

    /// <summary>The look of an opponent's rockets; its launcher keeps the look of its template.</summary>
    public sealed class Rocket
    {
        public void SetSprite(string RocketName, SpriteRenderer? RocketSprite) => RocketSprite.Show(RocketName);
    }

    /// <summary>An opponent's body drops at once, and falls through the track so that it is in nobody's way.</summary>
    public sealed class BodyNEW(CarSkin.Paints paints) : SkinBody(paints)
    {
        protected override bool MayFallOff => true;

        protected override void PrepareWreck(SceneObject part, SceneObject wreck)
        {
            part.Find<Collider>()?.IsEnabled = false;
            wreck.Add<DisableOnInvisible>();
        }
    }
}
