using System.Globalization;

namespace Cragrun.Game;

/// <summary>Chooses the language to start in, and remembers the player's own choice.</summary>
public sealed class LocalizationManagerVKD : Component
{
    public const string keyForSaving = "currentlyLanguageCode";

    private const string FallbackCode = "zh-CN";
    private const string CodeOfUnnamedDevice = "en-US";

    /// <summary>The run's text tables, taken when the manager is made.</summary>
    private TextTables languageManager = null!;

    public static LocalizationManagerVKD instance => Stage.SceneService<LocalizationManagerVKD>("_localizationManager");

    public IReadOnlyDictionary<string, string> currentlyLanguageDatabase => languageManager.Table;

    public string currentlyLanguageCode => languageManager.Current.Code;

    /// <summary>Switches to the language to start in.</summary>
    public static void ApplyStartLanguage() => Texts.Current = Texts.FindLanguage(LoadLanguageCode())!;

    /// <summary>The player's choice, or else the nearest to the device's language.</summary>
    public static string LoadLanguageCode()
    {
        var device = App.DeviceLanguage is "" ? CodeOfUnnamedDevice : App.DeviceLanguage;
        var language = Texts.FindLanguage(Store.GetText(keyForSaving))
            ?? Texts.FindLanguage(device)
            ?? Texts.Languages.LastOrDefault(candidate => BaseOf(candidate.Code) == BaseOf(device))
            ?? FindByEnglishName(EnglishNameOf(BaseOf(device)));
        return language?.Code ?? FallbackCode;
    }

    /// <summary>The text of a key. One that the tables lack is logged, and gives none.</summary>
    public string? FindText(string? key)
    {
        if (key is not null && languageManager.Has(key)) return languageManager.Get(key);

        Log.Info($"Localization data base isn't contains key \"{key}\"");
        return null;
    }

    /// <summary>Stores and switches to the language with that code, if it is supported.</summary>
    public void SaveNextAvailableLanguage(string language)
    {
        if (languageManager.FindLanguage(language) is not { } chosen) return;

        SaveLanguageCode(language);
        languageManager.Current = chosen;
    }

    /// <summary>Stores the language after the current one, and switches to it on request.</summary>
    public void SaveNextAvailableLanguage(bool apply)
    {
        var languages = languageManager.Languages;
        var next = languages.SkipWhile(language => language != languageManager.Current).ElementAtOrDefault(1) ?? languages[0];
        SaveLanguageCode(next.Code);
        if (apply) languageManager.Current = next;
    }

    public void SaveLanguageCode(string languageCode)
    {
        Log.Info($"save language: {languageCode}");
        Store.SetText(keyForSaving, languageCode);
    }

    protected override void OnCreate()
    {
        languageManager = Texts;
        ApplyStartLanguage();
    }

    private static string BaseOf(string code) => code.Split('-')[0];

    private static Language? FindByEnglishName(string name) =>
        name is "" ? null : Texts.Languages.LastOrDefault(language => language.EnglishName.Contains(name, StringComparison.Ordinal));

    private static string EnglishNameOf(string code)
    {
        try
        {
            return CultureInfo.GetCultureInfo(code, predefinedOnly: true).EnglishName;
        }
        catch (CultureNotFoundException)
        {
            return "";
        }
    }
}
