namespace Cragrun.Playtest;

/// <summary>The command line does not fit the verb.</summary>
internal sealed class UsageException(string message) : Exception(message);
