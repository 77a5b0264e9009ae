namespace Cragrun.Engine;

/// <summary>A named animation of particular objects. Tracks are chained on; each eases out unless told otherwise.</summary>
public sealed class Clip(string name, float length)
{
    private readonly List<(float Start, float End, Func<float, float> Ease, Action<float> Apply)> tracks = [];
    private readonly List<(float Time, Action Call)> cues = [];
    private (float Start, float End) span = (0, length);

    public string Name => name;

    public float Length => length;

    public bool Loops { get; init; }

    /// <summary>The clip that follows when this one has played forwards.</summary>
    public string? Next { get; init; }

    /// <summary>Confines the tracks added next to these seconds of the clip. Outside them a track holds its end values.</summary>
    public Clip During(float start, float end)
    {
        span = (start, end);
        return this;
    }

    /// <summary>Adds a track that is given the eased progress. Later tracks on the same property take over once they have begun.</summary>
    public Clip Track(Action<float> apply, Func<float, float>? ease = null)
    {
        tracks.Add((span.Start, span.End, ease ?? Ease.Out, apply));
        return this;
    }

    public Clip Move(SceneObject target, Vector2 from, Vector2 to, Func<float, float>? ease = null) =>
        Track(t => target.LocalPosition = Vector2.Lerp(from, to, t), ease);

    public Clip Scale(SceneObject target, float from, float to, Func<float, float>? ease = null) =>
        Track(t => target.Scale = new Vector2(float.Lerp(from, to, t)), ease);

    public Clip Turn(SceneObject target, float from, float to, Func<float, float>? ease = null) =>
        Track(t => target.LocalRotation = float.Lerp(from, to, t), ease);

    /// <summary>Fades a widget and all below it.</summary>
    public Clip Fade(SceneObject target, float from, float to, Func<float, float>? ease = null)
    {
        var group = target.GetOrAdd<FadeGroup>();
        return Track(t => group.Alpha = Maths.Lerp(from, to, t), ease);
    }

    public Clip Tint(Visual target, Color from, Color to, Func<float, float>? ease = null) =>
        Track(t => target.Color = Color.Lerp(from, to, t), ease);

    /// <summary>Calls back when the clip passes a time going forwards.</summary>
    public Clip Cue(float time, Action call)
    {
        cues.Add((time, call));
        return this;
    }

    internal void Pose(float time)
    {
        // Tracks still to come go first, latest to earliest, so that the first of them sets the opening pose.
        for (var i = tracks.Count - 1; i >= 0; i--)
        {
            if (time < tracks[i].Start)
                tracks[i].Apply(tracks[i].Ease(0));
        }

        foreach (var (start, end, ease, apply) in tracks)
        {
            if (time >= start)
                apply(ease(time >= end ? 1 : Maths.InverseLerp(start, end, time)));
        }
    }

    internal void CallCues(float from, float to)
    {
        foreach (var (time, call) in cues)
        {
            if (time <= to && (time > from || from == 0))
                call();
        }
    }
}
