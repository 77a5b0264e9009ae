/*
 * Each time the object is enabled, a coroutine polls the visuals found below it, after 2 frames
 * and then every 4, until none is visible.
 */
namespace Cragrun.Game;

/// <summary>Switches its object off once no camera sees any part of it.</summary>
public sealed class DisableOnInvisible : Component
{
    private const int GraceFrames = 2;
    private const int FramesBetweenLooks = 4;

    private List<Visual>? rends;

    protected override void OnEnable()
    {
        // Searched for once and reused at later enablings; without visuals no watch starts.
        rends ??= Owner.AllBelow<Visual>();
        if (rends.Count > 0)
            Begin(Watch(rends));
    }

    private IEnumerator<Wait> Watch(List<Visual> parts)
    {
        yield return Wait.Frames(GraceFrames);
        while (parts.Exists(static part => part.IsVisible))
            yield return Wait.Frames(FramesBetweenLooks);

        Owner.Active = false;
    }
}
