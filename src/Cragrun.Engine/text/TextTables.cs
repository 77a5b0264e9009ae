namespace Cragrun.Engine;

/// <summary>The interface texts in the current language. A key is the English text, so a key that no table holds shows as it is.</summary>
public sealed class TextTables(ContentFiles content)
{
    private Dictionary<string, string>? table;

    /// <summary>The supported languages in their fixed order.</summary>
    public IReadOnlyList<Language> Languages => field ??= content.ReadJson<Language[]>("text/languages.json");

    public Language Current
    {
        get => field ??= English;
        set
        {
            if (value == Current)
                return;

            field = value;
            table = null;
        }
    }

    /// <summary>The fonts as the current language shows them.</summary>
    public Typesetter Typesetter => content.TypesetterFor(Current);

    /// <summary>The current language's own entries.</summary>
    public IReadOnlyDictionary<string, string> Table => table ??= ReadTable(Current);

    private Language English => Languages.First(language => language.Code.StartsWith("en", StringComparison.Ordinal));

    private Dictionary<string, string> EnglishTable => field ??= ReadTable(English);

    public Language? FindLanguage(string code) => Languages.FirstOrDefault(language => language.Code == code);

    public bool Has(string key) => Table.ContainsKey(key) || EnglishTable.ContainsKey(key);

    public string Get(string key) => Table.GetValueOrDefault(key) ?? EnglishTable.GetValueOrDefault(key, key);

    private Dictionary<string, string> ReadTable(Language language)
    {
        var path = $"text/{language.Code}.json";
        return content.Has(path) ? content.ReadJson<Dictionary<string, string>>(path) : [];
    }
}
