namespace Cragrun.Game;

/// <summary>The parts that every kind of skin has.</summary>
public interface ICarSkin
{
    SkinBody BodySkin { get; }

    SkinWheels WheelSkin { get; }

    SkinTurbo TurboSkin { get; }

    SkinEngine engineSkin { get; }

    SkinAbsorbers AbsorsesSkin { get; }

    SkinTuning TuningSkin { get; }

    SkinPaints PaintsSkin { get; }
}
