namespace Cragrun.Scenes;

/// <summary>Spikes that shoot out of the ground under the player's car, and sink again.</summary>
internal sealed class Spikes(Declaration declared) : SetPiece(declared)
{
    /// <summary>How much of the tips shows at rest, as a warning.</summary>
    private const float Tips = 0.7f;

    /// <summary>Only a low hump at their foot is solid, so they are well out before they strike, and never stop a car dead.</summary>
    private const float HumpHeight = 0.7f;

    private const float Mass = 60;
    private const int Force = 30_000;

    private readonly int damage = declared.Line.Count("damage", 8);
    private readonly int speed = declared.Line.Count("speed", 6);
    private readonly float reach = declared.Line.Size("reach", 7);
    private readonly SpikeController.enSound sound = declared.Line.Member("sound", SpikeController.enSound.game_gate);

    protected override bool Leans => true;

    protected override void Assemble(SceneObject root)
    {
        var spike = Part(root, "Spike").At(0, Tips - Look.Top).With(new Body { Mass = Mass, GravityScale = 0 });
        Look.Stand(spike);
        spike.Add(Mound(2 * Look.Width, HumpHeight));
        var rail = spike.Add(new SliderJoint
        {
            Angle = root.Rotation - 90,
            Limits = new JointLimits(Tips - Look.Top, 0),
            Motor = new JointMotor(speed, Force),
        });
        var shooter = spike.Add(new SpikeController { slider = rail, speed = speed, force = Force, damage = damage, SoundType = sound });
        Approach(root, reach).Add(new SpikeTrigger { spike = shooter });
    }
}
