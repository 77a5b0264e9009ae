using System.Text;

namespace Cragrun.Game.Pellora;

/// <summary>The publisher layer's web requests. Time-outs are in seconds, and 0 sets none.</summary>
public static class HttpUtil
{
    private static readonly HttpClient Client = new();

    /// <summary>Posts JSON and blocks until the answer is there. A failure is logged, and gives none.</summary>
    public static string? Post(string url, string json, int timeOut) => Outcome(PostAsync(url, json, timeOut));

    public static Task<string> GetAsync(string url, int timeOut = 0) => SendAsync(HttpMethod.Get, url, null, timeOut);

    public static Task<string> PostAsync(string url, string json, int timeOut) =>
        SendAsync(HttpMethod.Post, url, Json(json), timeOut);

    // The header is written exactly so, with no blank before the character set.
    private static ByteArrayContent Json(string json)
    {
        var content = new ByteArrayContent(Encoding.UTF8.GetBytes(json));
        content.Headers.TryAddWithoutValidation("Content-Type", "application/json;charset=utf-8");
        return content;
    }

    /// <summary>A routine that waits for a request and calls back on the game's thread, with none after a failure.</summary>
    public static IEnumerator<Wait> Await(Task<string> request, Action<string?>? complete)
    {
        yield return Wait.Until(() => request.IsCompleted);
        complete?.Invoke(Outcome(request));
    }

    private static async Task<string> SendAsync(HttpMethod method, string url, HttpContent? body, int timeOut)
    {
        using var limit = new CancellationTokenSource(timeOut > 0 ? TimeSpan.FromSeconds(timeOut) : Timeout.InfiniteTimeSpan);
        using var request = new HttpRequestMessage(method, url) { Content = body };
        using var response = await Client.SendAsync(request, limit.Token).ConfigureAwait(false);
        return await response.EnsureSuccessStatusCode().Content.ReadAsStringAsync(limit.Token).ConfigureAwait(false);
    }

    private static string? Outcome(Task<string> request)
    {
        try
        {
            return request.GetAwaiter().GetResult();
        }
        catch (Exception failure) when (failure is HttpRequestException or OperationCanceledException or InvalidOperationException
            or UriFormatException or NotSupportedException)
        {
            Log.Info($"error : {failure.Message}");
            return null;
        }
    }
}
