namespace Cragrun.Game;

/// <summary>The rating window's texts, each a key of the text table or a text as it stands.</summary>
public sealed class RateUsSettings
{
    public string title = "";
    public string message = "";
    public string rate = "";
    public string later = "";
    public string no = "";

    public static RateUsSettings Instance => TuningAsset.Load<RateUsSettings>("RateUsSettings");
}
