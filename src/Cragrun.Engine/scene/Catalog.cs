namespace Cragrun.Engine;

/// <summary>What a game is made of: its scenes and templates by name, and the order of its sorting layers.</summary>
public sealed partial class Catalog
{
    private readonly Dictionary<string, (Action Alone, Action Additive)> scenes = [];

    public TemplateLibrary Templates { get; } = new();

    public IEnumerable<string> SceneNames => scenes.Keys;

    /// <summary>The sorting layers, from back to front.</summary>
    public string[] SortingLayers { get; init; } = [Visual.DefaultSortingLayer];

    /// <summary>Registers a scene. <paramref name="buildAdditive"/> replaces the builder when the scene is loaded on top of another.</summary>
    public void Scene(string name, Action build, Action? buildAdditive = null) => scenes.Add(name, (build, buildAdditive ?? build));

    /// <summary>Registers a template, whose builder fills a new root of that name.</summary>
    public void Template(string name, Action<SceneObject> build) => Templates.Add(new Template(name, build));

    public bool HasScene(string name) => scenes.ContainsKey(name);

    internal Action SceneBuilder(string name, bool additive) =>
        scenes.TryGetValue(name, out var builders)
            ? additive ? builders.Additive : builders.Alone
            : throw new ContentException($"There is no scene \"{name}\".");

    internal int SortingRank(string layer) =>
        Array.IndexOf(SortingLayers, layer) is >= 0 and var rank ? rank : throw new ContentException($"There is no sorting layer \"{layer}\".");
}
