/*
 * Builds the scrolling map from back to front: island pictures and end seas, then weather, clouds,
 * prize cars and last the level cells, since what is added later stands in front. Island turns
 * picture pixels into map positions, while MapLife, IslandSign and LevelCell build their own
 * parts. GalleryCanvasView is added at the end because it takes the four prize objects made before
 * it.
 */
namespace Cragrun.Scenes;

/// <summary>The level gallery, and the birds that fly over it.</summary>
internal static class GalleryScenes
{
    private const float PulseSwell = 0.12f;

    // Wide enough for the sea that the widest screen shows beside an end island.
    private const float SeaWidth = 400;

    public static void Register(Catalog catalog)
    {
        catalog.Scene(LevelGalleryModel.GalleryScene, BuildGallery);
        catalog.Scene(LevelGalleryModel.OverlayScene, () => MapLife.AddGulls(new SceneObject("Sky").AsCanvas(CanvasOrder.Backdrop + 1)));
    }

    private static void BuildGallery()
    {
        var canvas = new SceneObject("Gallery").AsCanvas(CanvasOrder.Backdrop);
        // The width here is only a start, 1280 * 5 = 6400 for six islands: CoverScreen sets the
        // content's width again on each frame, adding what the screen shows.
        var scroller = canvas.Scroller(Axes.Horizontal, 0, 0, view => view.Group("Islands", CoverScreen.Travel, Island.Size.Y));
        scroller.Owner.Add<CoverScreen>();
        var map = scroller.Content.Owner;

        // A pixel of overlap keeps the seams shut at any scale.
        foreach (var island in Island.All)
            map.Picture($"map_{island.Location}", Island.Size.X + 2, Island.Size.Y + 2).Owner.At(island.Place(Island.Size / 2));
        // The middle of an end sea: half the islands plus half the sea, less one unit of overlap.
        // Six islands give (7680 + 400) / 2 - 1 = 4039, and the lead of 20 then puts the left sea
        // at -4059 and the right one at 4019.
        var end = new Vector2((Island.Size.X * Island.All.Count + SeaWidth) / 2 - 1, 0);
        var lead = new Vector2(Island.Lead, 0);
        map.Picture("map_end_left", SeaWidth, Island.Size.Y + 2).Owner.At(-end - lead);
        map.Picture("map_end_right", SeaWidth, Island.Size.Y + 2).Owner.At(end - lead);
        MapLife.AddWeather(map);
        MapLife.AddClouds(map);
        IslandSign.Build(canvas, map);

        var predator = AddPrize(map, Locations.Pompei, CarDealer.PredatorLevel, Cars.Predator);
        var defender = AddPrize(map, Locations.Nemesis, Locations.BossLevel, Cars.Defender);
        foreach (var island in Island.All)
        {
            // Lower cells are added last, so that the pin over one stands in front of its neighbours.
            foreach (var (index, pixel) in island.Cells.Index().OrderBy(cell => cell.Item.Y))
                LevelCell.Build(map, island.Location, index + 1).Owner.At(island.Place(pixel));
        }

        map.Add(new GalleryCanvasView
        {
            IconAnimCurve = time => 1 + PulseSwell * Ease.InOut(time),
            previewPredatorLocked = predator.Locked,
            previewPredatorUnLocked = predator.Unlocked,
            previewDefenderLocked = defender.Locked,
            previewDefenderUnLocked = defender.Unlocked,
        });
    }

    /// <summary>A car on a plinth beside the level that wins it.</summary>
    private static (SceneObject Locked, SceneObject Unlocked) AddPrize(SceneObject map, int location, int level, int car)
    {
        // A point in the picture's pixels, with y counted downwards: 530 becomes 960 / 2 - 530 =
        // -50. Both versions of the car stand here, one over the other, and go to the view as a
        // pair.
        var place = Island.Of(location).Place(770, 530);
        var locked = map.Group("LockedCar").At(place);
        Exhibit(locked, car).Tinted(Color.Hex("#8a80b4"));
        locked.Icon("lock", 46).At(0, 14);
        locked.Icon("flag", 28).At(-22, -46);
        locked.Value(Utilities.ShownLevelLabel(location, level), 22, 44, paint: Ink.Gold).At(14, -46);

        var unlocked = map.BareButton($"Prize {car}", click: null, 160, 130);
        unlocked.Face().Shine(230).At(0, 10);
        Exhibit(unlocked.Face(), car).Owner.Swaying(new Vector2(0, 6));
        unlocked.Face().Icon("check", 32).At(0, -45);
        return (locked, unlocked.Owner.At(place));
    }

    private static Image Exhibit(SceneObject parent, int car)
    {
        parent.Picture("map_plinth").At(0, -34);
        return parent.Picture($"car_icon_{car}", 150, 102).At(0, 16);
    }
}
