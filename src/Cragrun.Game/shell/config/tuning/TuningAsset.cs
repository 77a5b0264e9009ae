namespace Cragrun.Game;

/// <summary>Loads a record of settings by name on first use, and keeps it for the run.</summary>
public static class TuningAsset
{
    /// <summary>The record in content/config/NAME.xml, or one with its defaults when there is no such file.</summary>
    public static T Load<T>(string name) where T : class, new() => PerRun<Kept<T>>().Asset ??= Packaged<T>(name);

    /// <summary>The record in the data folder's settings/NAME.xml when the user has written one, otherwise the packaged one.</summary>
    public static T LoadUserSetting<T>(string name) where T : class, new() =>
        PerRun<Kept<T>>().Asset ??= Config.LoadFromDataFolder<T>($"settings/{name}.xml") ?? Packaged<T>(name);

    private static T Packaged<T>(string name) where T : class, new() =>
        Content.Has(Config.PackagedPath(name)) ? Config.LoadRelease<T>(name) : new T();

    private sealed class Kept<T> where T : class
    {
        public T? Asset;
    }
}
