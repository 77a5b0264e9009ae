namespace Cragrun.Game.Vellorin.DebugModule.Console;

/// <summary>Shows the captured log in a list that grows with it.</summary>
public sealed class DebugConsole : Component
{
    public required Label text;

    private int _fixedSizeX;

    public void Toggle() => Owner.Active = !Owner.Active;

    public void AddText(string addition) => SetText($"\n{text.Text}{addition}");

    public void ClearText() => SetText("");

    /// <summary>Keeps the text's box at the width it had at the console's first use, and sets it to its lines' whole height.</summary>
    public void UpdateSize()
    {
        if (_fixedSizeX == 0) _fixedSizeX = (int)text.Owner.Box!.Size.X;
        text.Owner.Box!.Size = new Vector2(_fixedSizeX, (int)text.PreferredHeight);
    }

    protected override void OnCreate() => Owner.SurvivesSceneChange = true;

    private void SetText(string all)
    {
        text.Text = all;
        UpdateSize();
    }
}
