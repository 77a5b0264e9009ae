using System.Net;

namespace Cragrun.Game;

/// <summary>Where the configuration tables come from. The game ships with no remote folder: it is the user's setting.</summary>
public sealed partial class ConfigSettings
{
    public const string ISNSettingsAssetName = "ConfigSettings";
    public const string ISNSettingsPath = "Extensions/Config/Resources";
    public const string ISNSettingsAssetExtension = ".asset";

    public string httpAddress = "";
    public string username = "";
    public string password = "";

    /// <summary>Copies in the data folder take the place of the packaged tables.</summary>
    public bool useCache;

    public static ConfigSettings Instance => TuningAsset.LoadUserSetting<ConfigSettings>(ISNSettingsAssetName);

    /// <summary>A request for one file of the remote folder.</summary>
    public FtpWebRequest CreateRequest(string webRequestMethod, string fileName)
    {
        var address = new UriBuilder(httpAddress + fileName) { Scheme = Uri.UriSchemeFtp, Port = -1 };
#pragma warning disable SYSLIB0014 // The library has no newer FTP client.
        var request = (FtpWebRequest)WebRequest.Create(address.Uri);
#pragma warning restore SYSLIB0014
        request.Method = webRequestMethod;
        request.Credentials = new NetworkCredential(username, password);
        request.UsePassive = true;
        request.UseBinary = true;
        request.KeepAlive = false;
        return request;
    }
}
