namespace Cragrun.Game;

/// <summary>Reads a plain key of an older save layout and deletes it.</summary>
internal static class OldKeys
{
    public static int? TakeInt(string key) => Store.Has(key) ? Forget(key, Store.GetInt(key)) : null;

    public static string? TakeText(string key) => Store.Has(key) ? Forget(key, Store.GetText(key)) : null;

    private static T Forget<T>(string key, T value)
    {
        Store.Delete(key);
        return value;
    }
}
