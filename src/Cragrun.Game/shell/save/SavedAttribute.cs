namespace Cragrun.Game;

/// <summary>Marks a field as a record of the save game. Its type's name and its own name make its key, so neither may change.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SavedAttribute : Attribute;
