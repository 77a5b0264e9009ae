namespace Cragrun.Harness;

/// <summary>The game threw, or did not do what the script waited for.</summary>
public sealed class PlayException(string message, Exception? cause = null) : Exception(message, cause);
