namespace Cragrun.Game;

/// <summary>Every web and mail address of the game. All are empty until the user sets them, and a button without one is hidden.</summary>
public sealed class Links
{
    public string PrivacyPolicy = "";
    public string TermsOfUse = "";
    public string StorePage = "";
    public string YouTube = "";
    public string Facebook = "";
    public string Instagram = "";

    /// <summary>The recipients of the feedback mail, separated by a comma and a space.</summary>
    public string FeedbackMail = "";

    /// <summary>The publisher's web folder that holds a text file for each device it knows.</summary>
    public string DeviceFolder = "";

    public static Links instance => TuningAsset.LoadUserSetting<Links>("Links");
}
