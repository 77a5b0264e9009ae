namespace Cragrun.Game.Vellorin.DebugModule.Console;

/// <summary>Shows the captured log in a list that grows with it.</summary>
public sealed class DebugConsole : Component
{
    public required Label text;

    public void Toggle() => Owner.Active = !Owner.Active;

    public void AddText(string addition) => SetText($"\n{text.Text}{addition}");

    public void ClearText() => SetText("");

    public void UpdateSize() => text.Owner.Box!.Size = text.Owner.Box.Size with { Y = text.PreferredHeight };

    protected override void OnCreate() => Owner.SurvivesSceneChange = true;

    private void SetText(string all)
    {
        text.Text = all;
        UpdateSize();
    }
}
