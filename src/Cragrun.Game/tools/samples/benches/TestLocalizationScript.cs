namespace Cragrun.Game;

/// <summary>A settings record for noting which languages are under test.</summary>
public sealed class TestLocalizationScript
{
    public List<Language> Languages = [];

    /// <summary>One language, by its code.</summary>
    public sealed class Language
    {
        public string Code = "";
        public bool isActive;
    }
}
