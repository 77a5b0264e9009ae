namespace Cragrun.Game;

/// <summary>Plays a closing animation and then hides an object.</summary>
public sealed class OffObjAfterAnim : Component
{
    public required Animator anim;
    public required SceneObject G_O;

    /// <summary>The wait is as long as the state that is being left.</summary>
    public void Deativator(string NameState)
    {
        AfterReal(anim.StateLength, () => G_O.Active = false);
        anim.Play(NameState);
    }
}
