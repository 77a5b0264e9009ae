using Cragrun.Game.QORA;

namespace Cragrun.Game;

/// <summary>The sound board over every sound of the game, at full volume.</summary>
public sealed class AudioManagerExample : SoundBoard
{
    public static float soundVolume
    {
        get => AudioManager.instance.soundVolume;
        set => AudioManager.instance.soundVolume = value;
    }

    public static float musicVolume
    {
        get => AudioManager.instance.musicVolume;
        set => AudioManager.instance.musicVolume = value;
    }

    protected override string BackgroundName => Dice.Pick(fileNames);

    protected override void OnStart()
    {
        soundVolume = musicVolume = 1;
        var table = XML.Deserialize<AudioSerialization>(Content.ReadText(AudioSerialization.ContentPath));
        fileNames.AddRange(table.files.Select(file => file.fileName));
    }
}
