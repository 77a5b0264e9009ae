namespace Cragrun.Game;

/// <summary>The sound board over names that a developer fills in.</summary>
public sealed class AudioTest : SoundBoard
{
    public string backGroundName = "YOUR_BACKGROUND_SOUND_NAME";

    protected override string BackgroundName => backGroundName;

    protected override void OnStart() => fileNames.AddRange(["YOUR_SOUND_NAME_1", "YOUR_SOUND_NAME_2"]);
}
