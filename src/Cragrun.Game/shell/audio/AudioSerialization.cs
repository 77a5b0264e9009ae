namespace Cragrun.Game.QORA;

/// <summary>The sound table, as it is stored.</summary>
public sealed class AudioSerialization
{
    public const string ContentPath = "sounds/audio.xml";

    public List<AudioFile> files = [];

    public void AddAudio(string fileName, string filePath) => files.Add(new AudioFile(fileName, filePath));
}
