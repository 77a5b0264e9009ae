namespace Cragrun.Playtest;

/// <summary>The map, its own panes and its tutorial.</summary>
internal sealed class MapTour : ITour
{
    public void Walk(Tourist tourist)
    {
        using var game = tourist.VisitMap(() => Saves.Fuel(7));
        tourist.Snap(game, "map_home");
        tourist.Snap(game.Click("Fortune").Wait(0.5), "map_pane");
    }
}
