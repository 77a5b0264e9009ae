namespace Cragrun.Game;

/// <summary>A flag of the older settings screen. Its button is named with the code of its language.</summary>
public sealed class SetLanguageButton : Component
{
    public required Image im;

    /// <summary>The screen that the flag belongs to.</summary>
    public SettingsInspector? si;

    protected override void OnStart()
    {
        si = Stage.Find<SettingsInspector>();
        Owner.Get<Button>().Clicked += () => si?.OnLanguageChanged(Owner.Name);
    }
}
