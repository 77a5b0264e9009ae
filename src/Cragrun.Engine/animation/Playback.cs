/*
 * Holds a clip's position in seconds and poses the clip whenever it changes; if the direction
 * flips midway, play goes on from the same position.
 */
namespace Cragrun.Engine;

/// <summary>A clip being played, in either direction.</summary>
internal sealed class Playback(Clip clip)
{
    private float time;

    public Clip Clip => clip;

    public bool IsForwards { get; set; }

    public bool IsMoving => IsForwards ? clip.Loops || time < clip.Length : time > 0;

    public void Restart(bool forwards)
    {
        IsForwards = forwards;
        Seek(forwards ? 0 : clip.Length);
    }

    public void Seek(float to) => clip.Pose(time = to);

    public void Advance(float seconds)
    {
        if (!IsMoving || seconds <= 0)
            return;

        var from = time;
        var to = Math.Clamp(time + (IsForwards ? seconds : -seconds), 0, clip.Length);
        // In a looping clip of 2 seconds, 1.9 plus 0.3 wraps to 0.2.
        Seek(clip.Loops && IsForwards ? (from + seconds) % clip.Length : to);
        if (IsForwards)
            clip.CallCues(from, to);
    }
}
