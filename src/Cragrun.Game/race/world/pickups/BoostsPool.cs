namespace Cragrun.Game;

/// <summary>Makes pickups while a race runs, and uses the spent ones again.</summary>
public static class BoostsPool
{
    public static void AddBoost(Boosts.enBoost Type, float _cost, bool StartActive, Vector2 startpos)
    {
        var made = PerRun<Made>().Pickups;
        made.RemoveAll(static pickup => pickup.IsDestroyed);
        if (made.Find(pickup => pickup.BoostType == Type && !pickup.Owner.Active) is { } spent)
            CurrectBoost(spent, _cost, StartActive, startpos);
        else
            Create(Type, _cost, StartActive, startpos);
    }

    private static void Create(Boosts.enBoost Type, float _cost, bool StartActive, Vector2 startpos)
    {
        if (!Enum.IsDefined(Type))
            return;

        var boost = Templates.Spawn<Boosts>(Type.ToString());
        PerRun<Made>().Pickups.Add(boost);
        CurrectBoost(boost, _cost, StartActive, startpos);
    }

    private static void CurrectBoost(Boosts boost, float _cost, bool StartActive, Vector2 startpos)
    {
        (boost.Owner.Position, boost.Cost, boost.Owner.Active) = (startpos, _cost, StartActive);
        if (StartActive)
            boost.Activate();
        if (_cost <= 0)
            boost.Owner.Active = false;
    }

    private sealed class Made
    {
        public readonly List<Boosts> Pickups = [];
    }
}
