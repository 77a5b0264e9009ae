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

        var facts = $"{App.DeviceModel}\n{App.GraphicsDeviceName}\n{App.OperatingSystem}\n";

        // An address that the system accepts names one recipient, so any others get a copy.
        var recipients = Links.instance.FeedbackMail.Split(',', StringSplitOptions.TrimEntries);
        var copies = recipients.Length > 1 ? $"&cc={string.Join(',', recipients[1..])}" : "";
        App.OpenUrl($"mailto:{recipients[0]}?subject={MyEscapeURL(subject)}{copies}&body={MyEscapeURL(body + Separator + facts)}");
    }

    public static string MyEscapeURL(string url) => Uri.EscapeDataString(url);
}
