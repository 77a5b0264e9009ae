namespace Cragrun.Playtest;

/// <summary>Every widget of the skin, with text in each script.</summary>
internal sealed class SkinTour : ITour
{
    public void Walk(Tourist tourist)
    {
        using var game = tourist.Visit(SkinScenes.Gallery);
        tourist.Snap(game.Wait(seconds: 1), "skin");
    }
}
