namespace Cragrun.Game;

/// <summary>Reports the knocks on a part far more mildly, and alike in every location.</summary>
public sealed class NEWCarComponentDamage : CarComponentDamage
{
    protected override float SpeedPerPoint => 100;
}
