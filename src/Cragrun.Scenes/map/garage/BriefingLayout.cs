/*
 * Lays out the briefing on a PaneFrame and gives its controls to a NewBriefingWindow, which is
 * added last because it takes the parts built before it. Stage shows the showroom's car in a
 * clipped window, and Frame puts the same border on the level's box and the car's. The buttons get
 * no click action here; the window receives them.
 */
namespace Cragrun.Scenes;

/// <summary>The briefing: the level and the race button on the left, the car and the way to the garage on the right.</summary>
internal static class BriefingLayout
{
    /// <summary>
    /// The level's box, 786 wide, runs from -601 to 185, and the car's, 400 wide, from 202 to 602,
    /// which leaves a gap of 17. Move one and the other must follow.
    /// </summary>
    private const float LevelX = -208;
    private const float CarX = 402;
    private const float FramesY = 54;
    private const float FrameHeight = 376;
    private const float ButtonsY = -192;

    public static NewBriefingWindow Build(SceneObject root, MapUIView hub, Showroom showroom)
    {
        var frame = new PaneFrame(root, 1260, 540);
        root.Add(new ChangeColorForBriffWindow { ForLevel = Ink.Sky, ForBoses = Ink.Flame, ForArena = Ink.Amber });
        var level = frame.Body.Well(786, FrameHeight - 8).At(LevelX, FramesY);
        Frame(level);
        var stage = Stage(frame.Body.Group("Stage", 400, FrameHeight - 8).At(CarX, FramesY), showroom);
        var (left, right) = stage.Group("Arrows").At(0, 132).CarArrows(reach: 152, size: 60);
        var (forFuel, forVideo) = frame.Body.Group("Race").At(LevelX, ButtonsY).RaceButtons(360, 88);
        var garage = frame.Body.Button("GARAGE", tone: Tone.Orange, icon: "garage", width: 300, height: 80).At(CarX, ButtonsY);
        return root.Add(new NewBriefingWindow
        {
            _mapUI = hub,
            _animGlobal = frame.Animator,
            Card = RaceWindows.Card(level.Group("Level").Scaled(0.97f), root.Add<interfacesLocalizator>(), isBriefing: true),
            _txtNamecar = stage.Value("", 34, 230, paint: Ink.Gold).At(0, 134),
            _btnLeft = left,
            _btnRight = right,
            _btnRace = forFuel,
            _objFuelPrice = forFuel.FuelPrice(),
            _btnRaceADS = forVideo,
            _btnGarage = garage,
            _objNotifi = garage.Face().Badge(),
        });
    }

    private static SceneObject Stage(SceneObject stage, Showroom showroom)
    {
        var window = stage.Group("Window", 384, FrameHeight - 24);
        // Cuts off whatever of the walls or the car reaches past the window, which is 8 smaller
        // than the stage on each side.
        window.Box!.Clips = true;
        var spot = window.Group("Spot").At(0, -122);
        Showroom.Walls(spot, scale: 0.6f);
        showroom.Display(spot, pixelsPerUnit: 48);
        // Comes after the window, so that the border lies over the car; Build adds the arrows and
        // the name later still, above both.
        Frame(stage);
        return stage;
    }

    private static void Frame(SceneObject box) =>
        box.Picture("briefing_frame").Stretched(Axes.Both, -4, -4).Owner.Add<ChangeColorForBriffWindowTrigger>();
}
