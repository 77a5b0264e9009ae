namespace Cragrun.Game.QORA;

/// <summary>A row of the sound table: a sound's name and the content folder that holds its clip.</summary>
public sealed class AudioFile
{
    public string fileName = "";

    /// <summary>Ends in a slash: the clip's path is this followed by <see cref="fileName"/>.</summary>
    public string fullPath = "";

    public AudioFile()
    {
    }

    public AudioFile(string _name, string _path) => (fileName, fullPath) = (_name, _path);
}
