/*
 * Fills one row with a name, the held copy's date and a button captioned with the server's date,
 * and passes the name to the given callback when the button is pressed. Init must come before
 * ShowLoaded, which shows the server date that Init stored.
 */
namespace Cragrun.Game;

/// <summary>One file in the configuration screen's list.</summary>
public sealed class DebugSceneConfigNode : Component
{
    public required Label nameText;
    public required Label cacheDateText;
    public required Button loadButton;
    public required Label loadButtonText;

    private Action<string>? load;
    private string _name = "";
    private string _cacheDate = "";
    private string _serverDate = "";

    public void Init(Action<string> onUpdate, string name, string cacheDate, string serverDate)
    {
        (load, _name, _cacheDate, _serverDate) = (onUpdate, name, cacheDate, serverDate);
        nameText.Text = _name;
        cacheDateText.Text = _cacheDate;
        buttonEnable(serverDate);
        loadButton.Clicked += onLoadPressed;
    }

    /// <summary>Shows the server's copy as the one that is held.</summary>
    public void ShowLoaded()
    {
        cacheDateText.Text = _serverDate;
        buttonEnable("");
    }

    /// <summary>
    /// An empty text means there is nothing newer to fetch, so it disables the button as well as
    /// blanking it.
    /// </summary>
    private void buttonEnable(string text) => (loadButton.Interactable, loadButtonText.Text) = (text != "", text);

    private void onLoadPressed() => load?.Invoke(nameText.Text);
}
