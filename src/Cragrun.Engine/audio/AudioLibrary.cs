using System.Collections.Concurrent;

namespace Cragrun.Engine;

/// <summary>The clips of a content folder. They never change, so all runs in the process share them.</summary>
public sealed class AudioLibrary
{
    private const string SoundsFolder = "sounds";
    private const string MusicFolder = $"{SoundsFolder}/music/";

    private static readonly string[] Extensions = [".score", ".sound"];
    private static readonly ConcurrentDictionary<string, AudioLibrary> Loaded = [];

    private readonly Dictionary<string, Lazy<AudioClip>> clips = [];

    private AudioLibrary(string contentFolder)
    {
        var folder = new DirectoryInfo(Path.Combine(contentFolder, SoundsFolder));
        if (!folder.Exists)
            return;

        foreach (var file in Extensions.SelectMany(extension => folder.EnumerateFiles($"*{extension}", SearchOption.AllDirectories)))
        {
            var path = Path.GetRelativePath(contentFolder, file.FullName).Replace('\\', '/');
            clips[Path.ChangeExtension(path, null)] = new(() => AudioClip.Parse(path, File.ReadAllText(file.FullName)));
        }
    }

    /// <summary>Where each clip lies in the content folder, without its extension.</summary>
    public IReadOnlyCollection<string> Paths => clips.Keys;

    public static AudioLibrary Load(string contentFolder) => Loaded.GetOrAdd(contentFolder, folder => new AudioLibrary(folder));

    /// <exception cref="ContentException">The clip is missing or malformed.</exception>
    public AudioClip Get(string path) =>
        clips.TryGetValue(path, out var clip) ? clip.Value : throw new ContentException($"The sound {path} is missing.");

    /// <summary>Synthesises the music and the effects side by side in the background, so that each is ready when first played.</summary>
    public Task WarmUp() => Task.WhenAll(Paths.GroupBy(path => path.StartsWith(MusicFolder, StringComparison.Ordinal))
        .Select(paths => Task.Factory.StartNew(() => RenderShortestFirst(paths, areMusic: paths.Key), TaskCreationOptions.LongRunning)));

    private void RenderShortestFirst(IEnumerable<string> paths, bool areMusic)
    {
        foreach (var clip in paths.Select(GetIfReadable).OfType<AudioClip>().OrderBy(clip => clip.Length))
        {
            clip.Render().Wait();

            // A piece leaves up to 80 MB of working buffers, which a game that allocates so little would otherwise keep for good.
            if (areMusic)
                GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        }
    }

    // A bad clip is reported when the game asks for it.
    private AudioClip? GetIfReadable(string path)
    {
        try
        {
            return Get(path);
        }
        catch (Exception failure) when (failure is ContentException or IOException)
        {
            return null;
        }
    }
}
