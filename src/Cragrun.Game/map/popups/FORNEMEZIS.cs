namespace Cragrun.Game;

/// <summary>The button of the tournament's pop-up that leads to its first race.</summary>
public sealed class FORNEMEZIS : Component
{
    public required Button POEHALI { get; init; }

    public required SceneObject Parent { get; init; }

    public void Clic()
    {
        LevelGalleryModel.Current?.ForNemezis();
        Parent.Active = false;
    }

    protected override void OnEnable() => POEHALI.Bind(Clic);
}
