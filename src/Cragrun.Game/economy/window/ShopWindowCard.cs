namespace Cragrun.Game;

/// <summary>One card of the coins-and-fuel window. A flag's and a timer's parent is shown and hidden with it.</summary>
public sealed record ShopWindowCard(Button Button, Label Price, Label Amount, Label Flag, Label Timer, CardCheer Cheer)
{
    public void ShowFlag(string? text) => (Flag.Key, Flag.Owner.Parent!.Active) = (text, text is not null);

    /// <summary>Shows a wait in the button's place, or with null the button.</summary>
    public void ShowWait(string? wait)
    {
        Timer.Text = wait ?? "";
        Timer.Owner.Parent!.Active = wait is not null;
        Button.Owner.Active = wait is null;
    }
}
