namespace Cragrun.Scenes;

/// <summary>Makes a race scene of each track file.</summary>
public static class TrackFiles
{
    public static void Register(Catalog catalog, string contentFolder)
    {
        foreach (var location in Enumerable.Range(1, Locations.Count))
        {
            var folder = new DirectoryInfo(Path.Combine(contentFolder, "tracks", Kit.NameOf(location)));
            foreach (var file in folder.Exists ? folder.GetFiles($"{location}_*.track") : [])
            {
                var scene = Path.GetFileNameWithoutExtension(file.Name);
                catalog.Scene(scene, () => RaceScene.Build(scene));
            }
        }
    }

    /// <summary>The race scenes that a catalog holds, in order.</summary>
    public static IEnumerable<string> ScenesOf(Catalog catalog) =>
        catalog.SceneNames.Where(name => name is [>= '1' and <= '9', '_', ..]).Order(StringComparer.Ordinal);

    /// <summary>Reads the track of the scene "L_T".</summary>
    public static Track Load(string scene)
    {
        var kit = Kit.Load(LocationOf(scene));
        var path = $"tracks/{kit.Name}/{scene}.track";
        return TrackReader.Read(kit, path, Content.ReadText(path));
    }

    public static int LocationOf(string scene) => scene[0] - '0';
}
