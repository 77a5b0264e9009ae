namespace Cragrun.Engine;

/// <summary>The templates that the game asks for by name.</summary>
public sealed class TemplateLibrary
{
    private readonly Dictionary<string, Template> byName = [];

    public IEnumerable<string> Names => byName.Keys;

    public Template Get(string name) => Find(name) ?? throw new ContentException($"There is no template \"{name}\".");

    public Template? Find(string name) => byName.GetValueOrDefault(name);

    public SceneObject Spawn(string name, SceneObject? parent = null) => Get(name).Spawn(parent);

    /// <summary>Makes a copy and returns a component of its root.</summary>
    public T Spawn<T>(string name, SceneObject? parent = null)
        where T : class => Spawn(name, parent).Get<T>();

    internal void Add(Template template) => byName.Add(template.Name, template);
}
