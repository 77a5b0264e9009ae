namespace Cragrun.Game;

/// <summary>The map's fortune wheel: which sectors it offers this player, and its coming and going.</summary>
public sealed class Fortune : FortuneBase
{
    public const string Template = "pane_wheelOfFortune";
    public const string FirstSpinKey = "FortuneFirstSpin";

    /// <summary>What the discount sector pays a player who has no use for a discount.</summary>
    public const int CoinsForDiscount = 1500;

    private static readonly int[] GrandSectors = [0, 7, 8];
    private static readonly int[] FuelSectors = [0, 2, 3, 5];

    public List<FortuneSector> sectors = [];
    public FortuneView fortuneView = null!;

    /// <summary>Hears the end of every spin, and the closing.</summary>
    private Action? callbackSpinEnded;

    /// <summary>The open wheel, if there is one.</summary>
    public static Fortune? p_instance => Stage.Find<Fortune>();

    public static bool DiscountCarsIsAvailable => CarDiscount.IsRunning;

    public static int DiscountCarsSecondsAvailable => CarDiscount.SecondsLeft;

    public static void Show(Action? callback, SceneObject parent, MapUIView? map)
    {
        var wheel = p_instance ?? Spawn(parent);
        wheel.callbackSpinEnded = callback;
        wheel.fortuneView.Show(map);
        Audio.Play("screen_on");
    }

    /// <summary>A new wheel goes right above the map's tint and its placed panes, below any pane opened before it.</summary>
    private static Fortune Spawn(SceneObject parent)
    {
        var wheel = Templates.Spawn<Fortune>(Template, parent);
        wheel.Owner.SiblingIndex = 2;
        return wheel;
    }

    /// <summary>A spin that is cut short stays owed.</summary>
    public static void CloseAndDestroy()
    {
        var wheel = p_instance?.Owner;
        wheel?.Active = false;
        wheel?.Destroy();
    }

    public static LocalizationObjectReferences? GetFortuneLolization() =>
        p_instance?.Owner.FindBelow<LocalizationObjectReferences>(includeInactive: true);

    public void Hide()
    {
        if (IsBusy || !fortuneView.IsOpen) return;

        fortuneView.Hide(() =>
        {
            Owner.Destroy();
            callbackSpinEnded?.Invoke();
        });
        Audio.Play("screen_off");
    }

    /// <summary>A spin that was cut short keeps its sector, and a player's very first wins none of the grand prizes.</summary>
    public override int getRandomSector()
    {
        if (OwedSpins.Sector is { } drawn && weight.ElementAtOrDefault(drawn) > 0) return drawn;

        var sector = Store.Has(FirstSpinKey) ? base.getRandomSector() : DrawSector(withheld: GrandSectors);
        Store.SetInt(FirstSpinKey, 1);
        OwedSpins.Sector = sector;
        return sector;
    }

    /// <summary>Nothing happens as a spin starts; the view locks the wheel.</summary>
    public void SpinStart() { }

    /// <summary>No spin's sector is reported.</summary>
    public void SpinEndAnalytics(int sectorNum) { }

    protected override void OnCreate()
    {
        OnSpinEnded += SpinEnd;
        OnSpinStarted += SpinStart;
        CheckDiscounts();
        if (!ProgressManager.instance.game.isInfinite) return;

        foreach (var sector in FuelSectors) weight[sector] = 0;
    }

    protected override void OnFrame()
    {
        if (!MapPane.OpenWindow) Hide();
    }

    private void CheckDiscounts()
    {
        if (!DiscountCarsIsAvailable && !ProgressManager.instance.game.boughtCars[Cars.Dragon]) return;

        sectors.Find(sector => sector is { sectorType: FortuneSector.SectorType.Discount, amount: CarDiscount.Percent })
            ?.TurnIntoCoins(CoinsForDiscount);
    }

    /// <summary>The wheel's own rules at the end of a spin, which hears the end that the base raises.</summary>
    public new void SpinEnd(int sectorNum)
    {
        foreach (var (index, sector) in sectors.Index()) sector.Highlight(index == sectorNum);
        if (sectors[sectorNum].sectorType == FortuneSector.SectorType.Discount)
        {
            weight[sectorNum] = 0;
            OwedSpins.Settle();
            CarDiscount.Start();
        }

        callbackSpinEnded?.Invoke();
    }
}
