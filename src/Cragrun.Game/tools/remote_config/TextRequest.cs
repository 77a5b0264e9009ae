using System.Net;

namespace Cragrun.Game;

/// <summary>One text on its way from a web server. Routines wait for it, so the frame never does.</summary>
public sealed class TextRequest(string url, NetworkCredential? login = null)
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    private readonly Task<string> transfer = Fetch(PerRun<WebClients>().For(login), url);

    public Wait Done => Wait.Until(() => transfer.IsCompleted);

    /// <summary>The text, if all of it arrived.</summary>
    public string? Text => transfer.IsCompletedSuccessfully && transfer.Result != "" ? transfer.Result : null;

    public string Error => transfer.Exception?.GetBaseException().Message ?? "Nothing arrived.";

    private static Task<string> Fetch(HttpClient client, string url) => Task.Run(() => client.GetStringAsync(url));

    /// <summary>The run's clients, one for each login, so that requests share connections. They close as the run ends.</summary>
    private sealed class WebClients : IDisposable
    {
        private readonly Dictionary<(string?, string?, string?), HttpClient> clients = [];

        public HttpClient For(NetworkCredential? login)
        {
            var key = (login?.UserName, login?.Password, login?.Domain);
            if (!clients.TryGetValue(key, out var client))
                clients[key] = client = new HttpClient(new SocketsHttpHandler { Credentials = login }) { Timeout = Patience };
            return client;
        }

        public void Dispose()
        {
            foreach (var client in clients.Values)
                client.Dispose();
            clients.Clear();
        }
    }
}
