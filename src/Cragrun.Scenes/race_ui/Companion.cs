namespace Cragrun.Scenes;

/// <summary>Shows a widget elsewhere for as long as this object shows; or hides it for that long, if they are not alike.</summary>
internal sealed class Companion(SceneObject other, bool isAlike = true) : Component
{
    protected override void OnEnable() => other.Active = isAlike;

    protected override void OnDisable() => other.Active = !isAlike;
}
