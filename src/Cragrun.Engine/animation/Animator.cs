namespace Cragrun.Engine;

/// <summary>
/// Plays clips. One named clip at a time is the current state, chosen by <see cref="Play"/> or by a parameter's rule.
/// Beside it, each switch runs a clip of its own forwards while its parameter is true and backwards while it is false.
/// </summary>
public sealed class Animator : Component
{
    private readonly Dictionary<string, Playback> states = [];
    private readonly Dictionary<string, int> values = [];
    private readonly Dictionary<(string Parameter, int Value), string> rules = [];
    private readonly List<(string Parameter, Playback Playback, Action<bool>? Changed)> switches = [];
    private Playback? current;
    private Action? onEnd;
    private string? entry;
    private bool isClosing;

    /// <summary>Plays on while the time scale is 0.</summary>
    public bool UsesRealTime { get; set; }

    public float Speed { get; set; } = 1;

    /// <summary>
    /// When its object is switched off, the switches play back to their start before it goes inactive, so that a window that
    /// is hidden outright closes as it would by its parameter. Switched on meanwhile, it opens again from where it is.
    /// </summary>
    public bool ClosesBeforeHiding { get; set; }

    /// <summary>The length of the current state's clip, or else of the first switch's.</summary>
    public float StateLength => (current ?? switches.FirstOrDefault().Playback)?.Clip.Length ?? 0;

    /// <summary>Whether any clip is still on its way.</summary>
    public bool IsPlaying => current?.IsMoving == true || switches.Exists(static one => one.Playback.IsMoving);

    /// <summary>Adds a state that <see cref="Play"/> can name.</summary>
    public Animator State(Clip clip)
    {
        states[clip.Name] = new Playback(clip);
        return this;
    }

    /// <summary>Adds the state that plays each time the animator becomes live with nothing else under way.</summary>
    public Animator Entry(Clip clip)
    {
        entry = clip.Name;
        return State(clip);
    }

    /// <summary>Adds a state that a trigger plays.</summary>
    public Animator OnTrigger(string trigger, Clip clip) => OnValue(trigger, 1, clip);

    /// <summary>Adds a state that plays when a parameter takes a value; true counts as 1 and false as 0.</summary>
    public Animator OnValue(string parameter, int value, Clip clip)
    {
        rules[(parameter, value)] = clip.Name;
        return State(clip);
    }

    /// <summary>Adds a switch, which starts off. <paramref name="changed"/> hears that, and every later change.</summary>
    public Animator Switch(string parameter, Clip clip, Action<bool>? changed = null)
    {
        var playback = new Playback(clip);
        switches.Add((parameter, playback, changed));
        playback.Seek(0);
        changed?.Invoke(false);
        return this;
    }

    /// <summary>Plays a state from its start. <paramref name="ended"/> is dropped if another state takes over first.</summary>
    public void Play(string state, Action? ended = null) => Enter(state, forwards: true, ended);

    /// <summary>Plays a state from its end to its start.</summary>
    public void PlayBackwards(string state, Action? ended = null) => Enter(state, forwards: false, ended);

    /// <summary>Whether a clip of this name is running or resting in its forward direction.</summary>
    public bool IsIn(string clipName)
    {
        foreach (var (_, playback, _) in switches)
        {
            if (playback.IsForwards && playback.Clip.Name == clipName)
                return true;
        }

        return current is { IsForwards: true } && current.Clip.Name == clipName;
    }

    public bool GetBool(string parameter) => values.GetValueOrDefault(parameter) != 0;

    public void SetBool(string parameter, bool value) => SetInt(parameter, value ? 1 : 0);

    public void SetInt(string parameter, int value)
    {
        if (values.GetValueOrDefault(parameter) == value)
            return;

        values[parameter] = value;
        FollowRule(parameter, value);
        foreach (var (name, playback, changed) in switches)
        {
            if (name != parameter)
                continue;

            playback.IsForwards = value != 0;
            changed?.Invoke(value != 0);
        }
    }

    public void SetTrigger(string trigger) => FollowRule(trigger, 1);

    /// <summary>Puts every switch at the end that it is on its way to.</summary>
    public void Settle()
    {
        foreach (var (_, playback, _) in switches)
            playback.Seek(playback.IsForwards ? playback.Clip.Length : 0);
    }

    protected override void OnEnable()
    {
        if (entry is not null && (current?.IsMoving != true || current.Clip.Name == entry))
            Play(entry);
    }

    protected override void OnDisable()
    {
        if (Owner.ActiveInScene)
            return;

        // A window that was hidden outright opens from the start next time, and shows nothing of its old closing.
        foreach (var (_, playback, _) in switches)
            playback.Seek(0);
    }

    protected internal override void OnFrame()
    {
        var seconds = Speed * (UsesRealTime ? Ambient.Clock.RealDelta : Ambient.Clock.Delta);
        foreach (var (_, playback, _) in switches)
            playback.Advance(seconds);
        if (isClosing && !switches.Exists(static one => one.Playback.IsMoving))
            FinishClosing();

        if (current is not { IsMoving: true } playing)
            return;

        playing.Advance(seconds);
        if (playing == current && !playing.IsMoving)
            Finish(playing);
    }

    /// <summary>Starts the closing that stands between its object's switch going off and the object going inactive.</summary>
    /// <returns>Whether there is a closing to wait for.</returns>
    internal bool BeginClosing()
    {
        // A state under way, or one that has already faded the object out, is a closing of its own.
        if (!ClosesBeforeHiding || !IsLive || current?.IsMoving == true || Owner.Find<FadeGroup>() is { Alpha: <= 0 })
            return false;

        foreach (var (_, playback, changed) in switches)
        {
            playback.IsForwards = false;
            changed?.Invoke(false);
        }

        isClosing = switches.Exists(static one => one.Playback.IsMoving);
        if (!isClosing)
            FollowParameters();
        return isClosing;
    }

    internal void StopClosing()
    {
        if (!isClosing)
            return;

        isClosing = false;
        FollowParameters();
    }

    private void FinishClosing()
    {
        isClosing = false;
        Owner.RefreshActivation();

        // Each switch is left on its way to where its parameter says, so that the next activation opens the window again.
        FollowParameters();
    }

    private void FollowParameters()
    {
        foreach (var (name, playback, changed) in switches)
        {
            playback.IsForwards = GetBool(name);
            changed?.Invoke(playback.IsForwards);
        }
    }

    private void FollowRule(string parameter, int value)
    {
        if (rules.TryGetValue((parameter, value), out var state))
            Play(state);
    }

    private void Enter(string state, bool forwards, Action? ended)
    {
        current = states.GetValueOrDefault(state) ?? throw new ContentException($"The animator of \"{Owner}\" has no state \"{state}\".");
        onEnd = ended;
        current.Restart(forwards);
    }

    private void Finish(Playback finished)
    {
        var ended = onEnd;
        onEnd = null;
        if (finished is { IsForwards: true, Clip.Next: { } next })
            Play(next);
        ended?.Invoke();
    }
}
