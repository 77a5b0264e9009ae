namespace Cragrun.Engine;

/// <summary>Something the game asked for by name is missing or malformed. The message names it.</summary>
public sealed class ContentException(string message, Exception? cause = null) : Exception(message, cause);
