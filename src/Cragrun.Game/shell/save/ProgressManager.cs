namespace Cragrun.Game;

/// <summary>
/// The save game. Its records are changed in place; assigning one to its property writes it to the store,
/// and <see cref="SaveAll"/> puts all of them on disk.
/// </summary>
public sealed partial class ProgressManager : ProgressBase<ProgressManager>
{
    [Saved] private Game p_game = new();
    [Saved] private CarUpgrades[] p_cars = [.. Enumerable.Range(0, Cars.Count).Select(_ => new CarUpgrades())];
    [Saved] private Levels p_levels = new();
    [Saved] private Review p_review = new();
    [Saved] private Settings p_settings = new();
    [Saved] private Notifications p_notifications = new();
    [Saved] private Purchases p_purchases = new();
    [Saved] private Facebook p_facebook = new();
    [Saved] private Tutorial p_tutorial = new();

    /// <summary>Says why a member is marked out of date: saves of older versions hold it, and the game still reads and writes it.</summary>
    public const string KeptForOlderSaves = "Kept as older versions stored it; still read and written.";

    public enum SaveType { Game, CarUpgrades, Levels, Settings, Review, Tutorial }

    public Game game
    {
        get
        {
            p_game.CheckUpdate();
            return p_game;
        }
        set => Write(ref p_game, value, nameof(p_game));
    }

    public CarUpgrades[] cars
    {
        get
        {
            foreach (var car in p_cars) car.CheckUpdate();
            return p_cars;
        }
        set => Write(ref p_cars, value, nameof(p_cars));
    }

    public Levels levels
    {
        get => p_levels;
        set => Write(ref p_levels, value, nameof(p_levels));
    }

    public Review review
    {
        get => p_review;
        set => Write(ref p_review, value, nameof(p_review));
    }

    public Settings settings
    {
        get => p_settings;
        set => Write(ref p_settings, value, nameof(p_settings));
    }

    public Notifications notifications
    {
        get => p_notifications;
        set => Write(ref p_notifications, value, nameof(p_notifications));
    }

    public Purchases purchases
    {
        get => p_purchases;
        set => Write(ref p_purchases, value, nameof(p_purchases));
    }

    public Facebook facebook
    {
        get => p_facebook;
        set => Write(ref p_facebook, value, nameof(p_facebook));
    }

    public Tutorial tutorial
    {
        get => p_tutorial;
        set => Write(ref p_tutorial, value, nameof(p_tutorial));
    }

    /// <summary>The upgrades of the car that is raced with.</summary>
    public CarUpgrades Car
    {
        get
        {
            var car = p_cars[game.activeCar];
            car.CheckUpdate();
            return car;
        }
    }

    /// <summary>Writes every record and flushes the store.</summary>
    public static void SaveAll()
    {
        instance.SaveAllFields();
        Store.Flush();
    }

    /// <summary>Writes the whole save, whichever record is named.</summary>
    [Obsolete("Every save writes all records; call SaveAll.")]
    public void Save(SaveType type = SaveType.Game) => SaveAll();

    public CarUpgrades GetCar(int i) => p_cars[i];

    /// <summary>Empties the whole store and gives every record its defaults.</summary>
    public void Reset()
    {
        Store.DeleteAll();
        ClearAllFields();
        Log.Info("All your progress lost!");
    }

    protected override void Repair()
    {
        p_game.Repair();
        foreach (var car in p_cars) car.Repair();
        p_levels.Repair();
        p_settings.Repair();
        p_notifications.Repair();
        p_purchases.Repair();
        if (StoredTime.MoveOlderTimesToUniversal(p_game, p_settings))
        {
            SaveField(nameof(p_game));
            SaveField(nameof(p_settings));
        }
    }

    private void Write<TRecord>(ref TRecord field, TRecord value, string fieldName)
    {
        field = value;
        SaveField(fieldName);
    }
}
