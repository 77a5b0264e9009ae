using System.Runtime.InteropServices;

namespace Cragrun.Game;

/// <summary>The feedback mail, which ends in facts about the device.</summary>
public static class SendMail
{
    public const string SuggestionSubject = "Cragrun/Suggestion";

    private const string Separator = "\n\n\n\n\n---------------------------------------\n";

    public static bool HasAddress => Links.instance.FeedbackMail != "";

    public static void EmailUs(string subject, string body)
    {
        if (!HasAddress) return;

        var facts = $"Desktop {RuntimeInformation.OSArchitecture}\nOpenGL\n{RuntimeInformation.OSDescription}\n";
        App.OpenUrl($"mailto:{Links.instance.FeedbackMail}?subject={MyEscapeURL(subject)}&body={MyEscapeURL(body + Separator + facts)}");
    }

    public static string MyEscapeURL(string url) => Uri.EscapeDataString(url);
}
