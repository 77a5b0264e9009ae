namespace Cragrun.Game;

/// <summary>Marks an object that the activation window switches together with its children.</summary>
public sealed class ObjectGroup : Component;
