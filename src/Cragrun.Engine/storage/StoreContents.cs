namespace Cragrun.Engine;

/// <summary>All that the key-value store holds.</summary>
public sealed record StoreContents(Dictionary<string, string> Texts, Dictionary<string, int> Integers)
{
    public static StoreContents Empty() => new([], []);

    public StoreContents Copy() => new(new(Texts), new(Integers));
}
