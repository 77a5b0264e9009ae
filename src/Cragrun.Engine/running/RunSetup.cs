namespace Cragrun.Engine;

/// <summary>Everything a run takes from the world outside it. The same setup and inputs give the same run.</summary>
public sealed record RunSetup
{
    public required Catalog Catalog { get; init; }

    public required IStoreFile StoreFile { get; init; }

    /// <summary>The calendar clock. Game time does not depend on it.</summary>
    public required TimeProvider WallClock { get; init; }

    /// <summary>The player's own writable folder.</summary>
    public required string DataFolder { get; init; }

    public string ContentFolder { get; init; } = ContentFiles.ShippedFolder;

    public int Seed { get; init; }

    /// <summary>The system's culture name, such as "de-DE"; empty when it names none.</summary>
    public string DeviceLanguage { get; init; } = "";

    /// <summary>Hands a web or mail address to the system.</summary>
    public Action<Uri>? OpenAddress { get; init; }

    /// <summary>Receives the log from its first entry on.</summary>
    public Action<LogEntry>? LogSink { get; init; }
}
