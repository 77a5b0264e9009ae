namespace Cragrun.Engine;

/// <summary>Plays one clip. Its state follows the game's frames, not the device, so a run is the same with and without sound.</summary>
public sealed class AudioSource(AudioClip clip) : Component
{
    private Voice? voice;
    private long framesPlayed;

    public AudioClip Clip => clip;

    public bool Loops { get; init; }

    public float Volume
    {
        get;
        set
        {
            field = value;
            voice?.Volume = value;
        }
    } = 1;

    public bool IsPlaying { get; private set; }

    public bool IsPaused { get; private set; }

    /// <summary>Starts the clip, or carries on after a pause.</summary>
    public void Play()
    {
        if (IsPlaying)
            return;

        if (!IsPaused)
        {
            framesPlayed = 0;
            voice = Owner.Run.Mixer?.Start(clip, Volume, Loops);
        }

        (IsPlaying, IsPaused) = (true, false);
        voice?.IsPaused = false;
    }

    public void Pause()
    {
        if (!IsPlaying)
            return;

        (IsPlaying, IsPaused) = (false, true);
        voice?.IsPaused = true;
    }

    public void Stop()
    {
        voice?.Stop();
        Forget();
    }

    protected internal override void OnFrame()
    {
        if (!IsPlaying || Loops || ++framesPlayed < clip.Length * FrameClock.FramesPerSecond)
            return;

        // The device runs a little behind the game, so the voice is left to finish by itself.
        voice?.Release();
        Forget();
    }

    protected override void OnDisable() => Stop();

    private void Forget() => (voice, IsPlaying, IsPaused) = (null, false, false);
}
