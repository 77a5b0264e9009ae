/*
 * Draws two columns of test buttons each frame and passes each click straight to the static Audio
 * service. A derived board supplies BackgroundName and adds its sounds to fileNames; while that
 * list is empty, only a hint is drawn and no button can pick from it.
 */
namespace Cragrun.Game;

/// <summary>Buttons that try every operation of the audio service on a list of sounds.</summary>
public abstract class SoundBoard : Component
{
    private const string NoFiles = "No audio files found. Please add some \"*.wav\" or \"*.mp3\" files to the project.";

    /// <summary>
    /// What Audio.Play returned for the sound started by the first button, or null when that button
    /// should offer to play.
    /// </summary>
    private string? id;

    public List<string> fileNames { get; } = [];

    protected abstract string BackgroundName { get; }

    protected override void OnFrame()
    {
        if (fileNames.Count == 0)
        {
            Overlay.Current.Label(10, 10, 250, 250, NoFiles);
            return;
        }

        ShowSoundButtons();
        ShowMusicButtons();
    }

    private static bool Button(float x, float y, string caption) => Overlay.Current.Button(x, y, 150, 75, caption);

    private void ShowSoundButtons()
    {
        // One button does both jobs: a null id plays and keeps the result, any other id is stopped
        // and cleared.
        if (Button(10, 10, id is null ? "Play random sound" : $"Stop {id}"))
            id = id is null ? Audio.Play(Dice.Pick(fileNames)) : Stop(id);
        if (Button(180, 10, "PlayAsync random sound"))
            Audio.PlayAsync(Dice.Pick(fileNames));
        if (Button(10, 100, "Stop all sounds"))
            id = Stop(null);
        // The cast gives the conditional a delegate type, so the chosen method can be called at
        // once.
        if (Button(10, 200, Audio.paused ? "Resume all sounds" : "Pause all sounds"))
            (Audio.paused ? Audio.Resume : (Action)Audio.Pause)();

        // Returns null so that callers can stop and clear id in one assignment; a null sound is
        // passed by the button for all sounds.
        static string? Stop(string? sound)
        {
            Audio.Stop(sound);
            return null;
        }
    }

    private void ShowMusicButtons()
    {
        if (Button(350, 10, "PlayBackgroundMusic"))
            Audio.PlayBackgroundMusic(BackgroundName);
        if (Button(350, 100, "StopBackgroundMusic"))
            Audio.StopBackgroundMusic();
        if (Button(350, 200, Audio.pausedBackground ? "ResumeBackground" : "PauseBackgoundMusic"))
            (Audio.pausedBackground ? Audio.ResumeBackgroundMusic : (Action)Audio.PauseBackgroundMusic)();
    }
}
