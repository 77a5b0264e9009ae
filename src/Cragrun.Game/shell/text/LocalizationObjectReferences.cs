namespace Cragrun.Game;

/// <summary>Fills a list of labels from their keys, when it starts and after a change of language.</summary>
public sealed class LocalizationObjectReferences : Component
{
    public List<LocalizationPair> Pairs = [];

    public void RefreshLanguageLables() => SetLanguageToLabels(LocalizationManagerVKD.instance.FindText);

    /// <summary>A label whose key the lookup does not know keeps its text.</summary>
    public void SetLanguageToLabels(Func<string, string?> languageDatabase)
    {
        foreach (var (key, label) in Pairs)
        {
            if (!label.Exists()) Log.Info("Text label is null. Please check it");
            else if (languageDatabase(key) is { } text) label.Text = text;
        }
    }

    protected override void OnStart() => RefreshLanguageLables();
}
