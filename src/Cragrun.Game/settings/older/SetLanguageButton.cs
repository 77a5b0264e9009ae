namespace Cragrun.Game;

/// <summary>A flag of the older settings screen. The name of its sprite is the code of its language.</summary>
public sealed class SetLanguageButton : Component
{
    public required Image im;

    protected override void OnStart()
    {
        var si = Stage.Find<SettingsInspector>()!;
        Owner.Get<Button>().Clicked += () => si.OnLanguageChanged(im.Sprite!.Name);
    }
}
