/*
 * Moves a solid door by a fixed offset once a car enters the approach zone.
 */
namespace Cragrun.Scenes;

/// <summary>A door that slides out of the way of any car: up into its frame, or without one into the ground.</summary>
internal sealed class Gate : SetPiece
{
    private readonly Vector2 move;
    private readonly float time;
    private readonly float reach;
    private readonly TransformChanging.enSound sound;

    public Gate(Declaration declared)
        : base(declared)
    {
        // Set in the constructor because the default needs IsFramed and Look, which field
        // initialisers cannot read. A framed door rises by its height above the pivot; an unframed
        // one sinks by its full height.
        move = declared.Line.Point("move", new Vector2(0, IsFramed ? Look.Top : -Look.Height));
        time = declared.Line.Size("time", 3);
        reach = declared.Line.Size("reach", 16);
        sound = declared.Line.Member("sound", TransformChanging.enSound.col_stone);
    }

    protected override void Assemble(SceneObject root)
    {
        var door = Part(root, "Door").With(new BoxCollider { Size = new Vector2(Look.Width, Look.Top), Offset = new Vector2(0, Look.Top / 2) });
        Look.Stand(door);
        // Approach puts the zone on the Hazard layer, which only the player's car meets; Default
        // replaces it because rivals open the gate too.
        Approach(root, reach).OnLayer(Layers.Default).Add(new TransformChanging
        {
            CollideLayers = Layers.Car | Layers.EnemyCar,
            Target = door,
            FinishPos = move,
            _Time = time,
            DisableLayer = true,
            StartSound = sound,
        });
    }
}
