namespace Cragrun.Engine;

/// <summary>A random stream for looks alone, so that adding a puff of smoke never changes how a race goes.</summary>
internal sealed class CosmeticDice
{
    private readonly RandomSource source = new(~Run.Current.Dice.Seed);

    public static RandomSource Current => Ambient.PerRun<CosmeticDice>().source;
}
