namespace Cragrun.Game;

/// <summary>One car's thumb on the progress strip.</summary>
public sealed class CarsPositionsEnemyHolder : Component
{
    public required Image ObjAlive { get; init; }

    public required Image ObjDead { get; init; }

    /// <summary>How far along the strip the thumb stands, from 0 to 1.</summary>
    public float Value
    {
        get => Owner.Box!.Anchor.X;
        set => Owner.Box!.Anchor = Owner.Box.Anchor with { X = value };
    }

    public void SetDead() => (ObjAlive.Owner.Active, ObjDead.Owner.Active) = (false, true);

    public void SetAlive() => (ObjAlive.Owner.Active, ObjDead.Owner.Active) = (true, false);
}
