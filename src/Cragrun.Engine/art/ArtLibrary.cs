using System.Collections.Concurrent;

namespace Cragrun.Engine;

/// <summary>Every sprite in a folder of art sheets, by name. It never changes, so all runs in a process share it.</summary>
public sealed class ArtLibrary
{
    private const string SharedLayersFile = "_defs.svg";

    private static readonly ConcurrentDictionary<string, Lazy<ArtLibrary>> Loaded = new();

    private readonly Dictionary<string, Sprite> sprites = [];

    private ArtLibrary(string folder)
    {
        if (Directory.Exists(folder))
            AddFolder(folder, lender: null);
    }

    public IEnumerable<string> Names => sprites.Keys;

    /// <summary>Reads the sheets in a folder and below it. Nothing is drawn until the host asks for it.</summary>
    public static ArtLibrary Load(string artFolder) =>
        Loaded.GetOrAdd(Path.GetFullPath(artFolder), folder => new Lazy<ArtLibrary>(() => new ArtLibrary(folder))).Value;

    public Sprite Get(string name) => Find(name) ?? throw new ContentException($"There is no sprite named \"{name}\".");

    public Sprite? Find(string name) => sprites.GetValueOrDefault(name);

    public bool Has(string name) => sprites.ContainsKey(name);

    private void AddFolder(string folder, ArtSheet? lender)
    {
        var sharedLayers = Path.Combine(folder, SharedLayersFile);
        if (File.Exists(sharedLayers))
            lender = new ArtSheet(sharedLayers, lender);

        foreach (var file in Directory.GetFiles(folder, "*.svg").Where(file => file != sharedLayers).Order(StringComparer.Ordinal))
            AddSheet(new ArtSheet(file, lender));

        foreach (var inner in Directory.GetDirectories(folder).Order(StringComparer.Ordinal))
            AddFolder(inner, lender);
    }

    private void AddSheet(ArtSheet sheet)
    {
        foreach (var sprite in sheet.ReadSprites())
        {
            if (!sprites.TryAdd(sprite.Name, sprite))
                throw new ContentException($"{sheet.Path}: the name \"{sprite.Name}\" is taken by {sprites[sprite.Name].File}.");
        }
    }
}
