namespace Cragrun.Game;

/// <summary>Shows the language's code. Each load of its scene stores the next language for the load after it.</summary>
public sealed class TestLocalization : Component
{
    public required Label t;

    public void OnNext() => Stage.Load(Stage.SceneName);

    protected override void OnCreate()
    {
        LocalizationManagerVKD.instance.SaveNextAvailableLanguage(apply: false);
        t.Text = LocalizationManagerVKD.instance.currentlyLanguageCode;
    }
}
