namespace Cragrun.Scenes;

/// <summary>
/// Shows the tag on a video button's corner while the game has written a count of videos into it, so that the verb
/// keeps the button to itself at full size and the count, "(1/3)", reads as a note on it.
/// </summary>
internal sealed class VideoCaption(Label count, SceneObject tag) : Component
{
    protected override void OnAfterFrame() => tag.Active = count.Text.Length > 0;
}
