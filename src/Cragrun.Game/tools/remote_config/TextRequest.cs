using System.Net;

namespace Cragrun.Game;

/// <summary>One text on its way from a web server. Routines wait for it, so the frame never does.</summary>
public sealed class TextRequest(string url, NetworkCredential? login = null)
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    private readonly Task<string> transfer = Task.Run(() => Fetch(url, login));

    public Wait Done => Wait.Until(() => transfer.IsCompleted);

    /// <summary>The text, if all of it arrived.</summary>
    public string? Text => transfer.IsCompletedSuccessfully && transfer.Result != "" ? transfer.Result : null;

    public string Error => transfer.Exception?.GetBaseException().Message ?? "Nothing arrived.";

    private static async Task<string> Fetch(string url, NetworkCredential? login)
    {
        using var client = new HttpClient(new SocketsHttpHandler { Credentials = login }) { Timeout = Patience };
        return await client.GetStringAsync(url).ConfigureAwait(false);
    }
}
