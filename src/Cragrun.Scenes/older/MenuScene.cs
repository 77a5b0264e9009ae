namespace Cragrun.Scenes;

/// <summary>The older main menu: the logo and the buttons on the left, the locations on the right.</summary>
internal static class MenuScene
{
    private const float ExtrasPlate = 168;
    private const float ColumnScale = 0.9f;

    public static void Build()
    {
        var canvas = OlderScenes.Canvas().With(new MenuModel()).With(new MenuView());
        canvas.Backdrop("menu_backdrop");
        // A little under full size, so that the column keeps clear of the screen's edge and of the locations.
        var buttons = canvas.Column(spacing: 26).At(-446, 10).Scaled(ColumnScale);
        buttons.Picture("logo_game", 360, 114).Owner.Pulsing(1.03f, period: 3);
        buttons.Picture("car_icon_0", 260, 177);
        buttons.Button("PLAY", MenuModel.OnButtonPlayClick, icon: "play", width: 300, height: 92).AsMain().Owner.Add<PushBtn>();
        // The column is wide enough for plates that hold "DAILY BONUS" on one line in every language.
        var extras = buttons.Row(spacing: ExtrasPlate + OlderScenes.PlatedSpacing - OlderScenes.PlateWidth);
        extras.RoundButton("shop", tone: Tone.Orange).Plated("SHOP", ExtrasPlate).Owner.Add<PushBtn>();
        extras.RoundButton("gift", MenuModel.ShowDailyBonus, Tone.Purple).Plated("DAILY BONUS", ExtrasPlate).Owner.Add<PushBtn>();

        var panel = canvas.Panel(876, 510).At(186, -10);
        panel.Ribbon("LOCATIONS", 440).Owner.Parent!.Anchored(Anchor.Top, 0, -6);
        var grid = panel.Grid(columns: 3, spacing: 14).At(0, -14).Scaled(0.73f);
        var cards = Island.All.ToDictionary(island => island.Location, island => Card(grid, island.Location));
        panel.Add(new LocationsSelectView
        {
            OpenColor = Color.White,
            ClosedColor = Color.Hex("#d6d1ec"),
            LocationsView = [.. cards.OrderBy(card => card.Key).Select(card => card.Value)],
        });
    }

    private static LocationsSelectView.LocationView Card(SceneObject grid, int location)
    {
        var face = LocationPanes.Card(grid, location);
        var plate = face._btn.Face().FindBelow<Image>()!;
        var badge = plate.Owner.Group("Completed").At(132, 88).Inactive();
        var shine = badge.Shine(200);
        badge.Picture("hud_wreath_won", 116, 100).Owner.Icon("check", 60);
        var stars = badge.Particles(Flourishes.Starburst with { Burst = 0 });
        var stamp = new Clip("Stamp", 0.6f).Scale(badge, 3, 1, Ease.Overshoot).Cue(0.3f, () => stars.Emit(22));
        return new(face, [plate, face._txtLocationName], badge.Animator()
            .OnTrigger(LocationsSelectView.isShowed, stamp)
            .Switch(LocationsSelectView.Compleated, new Clip("Shine", 0.4f).Scale(shine, 0, 1)));
    }
}
