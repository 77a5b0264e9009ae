namespace Cragrun.Game;

/// <summary>Makes pickups while a race runs, and uses the spent ones again.</summary>
public static class BoostsPool
{
    /// <summary>The pickups made so far, by kind.</summary>
    public static Dictionary<Boosts.enBoost, List<Boosts>> BoostDict => PerRun<Made>().BoostDict;

    /// <summary>Gives a pickup of a kind and amount at a point, using a spent one of that kind when there is one.</summary>
    public static void AddBoost(Boosts.enBoost Type, float _cost, bool StartActive, Vector2 startpos)
    {
        // Those of an earlier race went with its scene.
        var made = BoostDict.GetValueOrDefault(Type);
        made?.RemoveAll(static pickup => !pickup.Exists());
        if (made?.Find(static pickup => !pickup.Owner.Active) is { } spent)
            CurrectBoost(spent, _cost, StartActive, startpos);
        else
            Create(Type, _cost, StartActive, startpos);
    }

    /// <summary>Makes a new pickup from the template of its kind; a kind with no template makes nothing.</summary>
    public static void Create(Boosts.enBoost Type, float _cost, bool StartActive, Vector2 startpos)
    {
        if (!Enum.IsDefined(Type))
            return;

        var boost = Templates.Spawn<Boosts>(Type.ToString());
        if (!BoostDict.TryGetValue(Type, out var made))
            BoostDict[Type] = made = [];
        made.Add(boost);
        CurrectBoost(boost, _cost, StartActive, startpos);
    }

    /// <summary>Puts a pickup at a point with an amount; one that starts active is applied at once, and one worth nothing stays off.</summary>
    public static void CurrectBoost(Boosts boost, float _cost, bool StartActive, Vector2 startpos)
    {
        (boost.Owner.Position, boost.Cost, boost.Owner.Active) = (startpos, _cost, StartActive);
        if (StartActive)
            boost.Activate();
        if (_cost <= 0)
            boost.Owner.Active = false;
    }

    private sealed class Made
    {
        public readonly Dictionary<Boosts.enBoost, List<Boosts>> BoostDict = [];
    }
}
