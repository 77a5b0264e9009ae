/*
 * Gives a download an object of its own and runs it there as a routine, which hands the text to
 * the callback. An empty address or a failed request is logged instead, and the callback is not
 * called.
 */
namespace Cragrun.Game;

/// <summary>Downloads one text and then removes itself.</summary>
public sealed class DownloadManager : Component
{
    /// <summary>The running request, or the last one.</summary>
    public TextRequest? www;

    public static void InitWithUrl(string url, Action<string>? action) =>
        new SceneObject("_DownloadManager").Add<DownloadManager>().GetUrl(url, action);

    public void GetUrl(string url, Action<string>? action) => Begin(DownloadFromURLAndCall(url, action));

    private IEnumerator<Wait> DownloadFromURLAndCall(string url, Action<string>? action)
    {
        if (url == "")
        {
            Log.Error("There is no address to download from.");
            yield break;
        }

        www = new TextRequest(url);
        yield return www.Done;
        // Text is null for an empty answer as well as for a failed one.
        if (www.Text is not { } text)
        {
            Log.Error(www.Error);
            yield break;
        }

        action?.Invoke(text);
        Destroy();
    }
}
