/*
 * Keeps track of which configuration tables a remote folder has in newer form, and downloads them
 * one at a time. Init fills localConfigs from the package and the data folder, then serverConfigs
 * from the remote version list. GetAvailableConfigs joins the two lists by name, so it needs both
 * to be filled. UpdateFile fetches one table, and Keep checks and stores it, then updates its
 * local entry.
 */
using System.Net;
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;

namespace Cragrun.Game;

/// <summary>Compares the packaged tables with those of the user's remote folder, and fetches newer ones into the data folder.</summary>
public sealed partial class DebugConfig
{
    private const string VersionList = "DebugVersions.txt";
    private const string Tables = "*.xml";

    public AllConfigs localConfigs { get; private set; } = new();

    public AllConfigs serverConfigs { get; private set; } = new();

    /// <summary>
    /// Throws for a name that is not a bare table name, as does everything that goes through
    /// CachePath.
    /// </summary>
    public static bool HasLocalVersion(string fileName) => File.Exists(CachePath(fileName));

    /// <summary>
    /// A missing file gives a date far in the past instead of an error, so any ordinary server date
    /// counts as newer.
    /// </summary>
    public static DateTime LastModifiedLocal(string fileName) => File.GetLastWriteTimeUtc(CachePath(fileName));

    /// <summary>Asks the remote folder over FTP, and waits for the answer.</summary>
    public static DateTime LastModifiedOnServer(string filename)
    {
        var request = ConfigSettings.Instance.CreateRequest(WebRequestMethods.Ftp.GetDateTimestamp, Checked(filename));
        using var response = (FtpWebResponse)request.GetResponse();
        // Turned into UTC because the local file times it is compared with are UTC.
        return response.LastModified.ToUniversalTime();
    }

    public static bool HasNewVersion(string fileName) => HasNewVersion(fileName, out _, out _);

    public static bool HasNewVersion(string fileName, out DateTime localDate, out DateTime serverDate)
    {
        (localDate, serverDate) = (LastModifiedLocal(fileName), LastModifiedOnServer(fileName));
        // Equal dates do not count as new.
        return serverDate > localDate;
    }

    public static string Serialize<T>(T details) => XML.Serialize(details);

    public static T Deserialize<T>(string details) => XML.Deserialize<T>(details);

    /// <summary>
    /// Deletes only the files. The cached marks in localConfigs stay until GetLocalConfigs builds
    /// the list again.
    /// </summary>
    public static void ClearCache() => Array.ForEach(CachedFiles(), File.Delete);

    public IEnumerator<Wait> Init()
    {
        GetLocalConfigs();
        yield return Wait.For(GetServerConfigs());
    }

    public void GetLocalConfigs()
    {
        const string Packaged = $"config/{VersionList}";
        localConfigs = Content.Has(Packaged) ? XML.Deserialize<AllConfigs>(Content.ReadText(Packaged)) : CreateDebugVersions();
        // Runs after the list exists, because MarkCached changes only entries it finds there. A
        // fetched copy's date thus takes the place of the packaged one.
        foreach (var path in CachedFiles())
            MarkCached(Path.GetFileName(path));
    }

    public IEnumerator<Wait> GetServerConfigs()
    {
        // Emptied first, so a failed request leaves no entries and not those of an earlier answer.
        serverConfigs = new AllConfigs();
        if (Request(VersionList) is not { } request)
            yield break;

        yield return request.Done;
        Attempt(VersionList, request, text => serverConfigs = XML.Deserialize<AllConfigs>(text));
        // These names later become parts of paths and addresses, so entries that do not fit the
        // pattern are dropped here.
        if (serverConfigs.allConfigs.RemoveAll(entry => !IsTableName(entry.fileName)) > 0)
            Log.Warning($"{VersionList} names files that are not tables. They are passed over.");
    }

    /// <summary>The files that have been fetched before, or of which the server has a newer one.</summary>
    public Dictionary<string, ConfigPair> GetAvailableConfigs()
    {
        var available = new Dictionary<string, ConfigPair>();
        foreach (var server in serverConfigs.allConfigs)
        {
            // With a local date of 10:00 and a server date of 12:00 the file is listed. With equal
            // dates it is listed only if a copy was fetched before, and a name missing from the
            // local list is left out.
            if (localConfigs.Find(server.fileName) is { } local && (local.cached || server.lastModified > local.lastModified))
                available[server.fileName] = new ConfigPair(server.fileName, server, local);
        }

        return available;
    }

    /// <summary>Fetches a table. The copy in the data folder is replaced only by one that arrived whole.</summary>
    public IEnumerator<Wait> UpdateFile(string filename, Action<bool> callback)
    {
        // The name is tested first, so a bad one sends no request. The callback gets false here,
        // or the outcome of the attempt below.
        if (!IsTableName(filename) || Request(filename) is not { } request)
        {
            callback(false);
            yield break;
        }

        yield return request.Done;
        callback(Attempt(filename, request, text => Keep(filename, text)));
    }

    /// <summary>
    /// Used when the package holds no version list: the dates come from the packaged table files
    /// themselves.
    /// </summary>
    private static AllConfigs CreateDebugVersions() => new()
    {
        allConfigs =
        [
            .. Directory.GetFiles(Content.FullPath("config"), Tables).Order()
                .Select(path => new Config { fileName = Path.GetFileName(path), lastModified = File.GetLastWriteTimeUtc(path) }),
        ],
    };

    private static string[] CachedFiles() => Directory.Exists(App.DataFolder) ? Directory.GetFiles(App.DataFolder, Tables) : [];

    private static string CachePath(string fileName) => Path.Combine(App.DataFolder, Checked(fileName));

    // Names come from the server, and must not steer a path.
    private static bool IsTableName(string? fileName) => fileName is not null && BareTableName().IsMatch(fileName);

    private static string Checked(string fileName) =>
        IsTableName(fileName) ? fileName : throw new ArgumentException($"\"{fileName}\" is not the name of a table.", nameof(fileName));

    /// <summary>
    /// Gives null after logging when no address is set, so callers must test the result. Address
    /// and name are joined as they stand, so the address has to end with its separator. The name is
    /// not checked here, since the version list is not an .xml file.
    /// </summary>
    private static TextRequest? Request(string fileName)
    {
        var remote = ConfigSettings.Instance;
        if (remote.httpAddress != "")
            return new TextRequest(remote.httpAddress + fileName, new NetworkCredential(remote.username, remote.password));

        Log.Error("Network is not reachable");
        return null;
    }

    private static bool Attempt(string fileName, TextRequest request, Action<string> use)
    {
        try
        {
            // A missing text is thrown as an IOException so that it ends in the same log line and
            // false as a failed parse or write. Exceptions of types not listed below pass on to
            // the caller.
            use(request.Text ?? throw new IOException(request.Error));
            return true;
        }
        catch (Exception error) when (error is IOException or InvalidDataException or XmlException or UnauthorizedAccessException)
        {
            Log.Error($"{fileName} was not fetched. {error.Message}");
            return false;
        }
    }

    /// <summary>
    /// Accepts "levels.xml" but not "../levels.xml", "a/b.xml", "levels.XML" or "levels.xml.bak".
    /// The \z also refuses a line break after the name, which $ would let through.
    /// </summary>
    [GeneratedRegex(@"^\w[\w-]*\.xml\z")]
    private static partial Regex BareTableName();

    private void Keep(string fileName, string text)
    {
        // A server that names no length can break off unnoticed; half a table does not parse.
        XDocument.Parse(text);

        var path = CachePath(fileName);
        Directory.CreateDirectory(App.DataFolder);
        // Written beside the table and then moved over it, so a write that fails halfway leaves
        // the old table in place. The extra ending keeps a leftover draft out of the *.xml search.
        File.WriteAllText(path + ".draft", text);
        File.Move(path + ".draft", path, overwrite: true);
        // Comes after the move, because it reads the date of the file now in place.
        MarkCached(fileName);
    }

    private void MarkCached(string fileName)
    {
        // The date is when the copy was written here, not the server's own. The server therefore
        // counts as newer only if its table changed after the fetch.
        if (localConfigs.Find(fileName) is { } entry)
            (entry.cached, entry.lastModified) = (true, LastModifiedLocal(fileName));
    }
}
