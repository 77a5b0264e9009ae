namespace Cragrun.Game;

/// <summary>The parts that every kind of skin has.</summary>
public interface ICarSkin
{
    SkinBody BodySkin { get; }

    CarSkin.Wheels WheelSkin { get; }

    CarSkin.Turbo TurboSkin { get; }

    CarSkin.EngineSkin engineSkin { get; }

    CarSkin.Absorses AbsorsesSkin { get; }

    CarSkin.Tuning TuningSkin { get; }

    CarSkin.Paints PaintsSkin { get; }
}
