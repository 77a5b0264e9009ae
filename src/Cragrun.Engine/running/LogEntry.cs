namespace Cragrun.Engine;

/// <summary>One message of the log, with the exception that caused it, if any.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message, Exception? Cause = null);
