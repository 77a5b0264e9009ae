namespace Cragrun.Desktop;

/// <summary>The game cannot start, for a reason that fits one line.</summary>
public sealed class LaunchException(string message) : Exception(message);
