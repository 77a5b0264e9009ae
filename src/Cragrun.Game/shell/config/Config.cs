namespace Cragrun.Game;

/// <summary>Loads the configuration tables. Every call gives a freshly read record.</summary>
public static class Config
{
    /// <summary>The entry of the level table for the active location and level.</summary>
    public static SerializableClasses.LevelData ActiveLevel()
    {
        var levels = ProgressManager.instance.levels;
        return Levels().Level(levels.active_pack, levels.active_level);
    }

    public static SerializableClasses.GameData Levels() => Load<SerializableClasses.GameData>("LevelData");

    public static SerializableClasses.ShopData CarPrices(int car) => Load<SerializableClasses.ShopData>($"ShopPricesCar{car}");

    public static SerializableClasses.CarData CarUpgradeValues(int car) => Load<SerializableClasses.CarData>($"CarSettings{car}");

    public static SerializableClasses.CarsValues.StartData CarStartValues(int car) =>
        Load<SerializableClasses.CarsValues.StartData>($"CarStartValue_{car}");

    public static T Load<T>(string resourceName) where T : class =>
        ConfigSettings.Instance.useCache ? LoadCached<T>(resourceName) : LoadRelease<T>(resourceName);

    /// <summary>Reads the table that ships with the game.</summary>
    /// <exception cref="ContentException">The packaged table is not readable; the message names it.</exception>
    public static T LoadRelease<T>(string resourceName)
    {
        var path = PackagedPath(resourceName);
        try
        {
            return XML.Deserialize<T>(Content.ReadText(path));
        }
        catch (InvalidDataException error)
        {
            throw new ContentException($"{path}: {error.Message}", error);
        }
    }

    /// <summary>Reads the table's copy in the data folder, or the packaged one when there is no readable copy.</summary>
    public static T LoadCached<T>(string resourceName) where T : class =>
        LoadFromDataFolder<T>(removeFolderNames(resourceName) + ".xml") ?? LoadRelease<T>(resourceName);

    public static string removeFolderNames(string fullPath) => fullPath[(fullPath.LastIndexOf('/') + 1)..];

    internal static string PackagedPath(string resourceName) => $"config/{resourceName}.xml";

    /// <summary>The record in a file of the data folder; none when the file is missing or unreadable.</summary>
    internal static T? LoadFromDataFolder<T>(string fileName) where T : class
    {
        var path = Path.Combine(App.DataFolder, fileName);
        if (!File.Exists(path)) return null;

        try
        {
            return XML.Deserialize<T>(File.ReadAllText(path));
        }
        catch (Exception error) when (error is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            Log.Error($"{fileName} in the data folder is passed over. {error.Message}");
            return null;
        }
    }
}
