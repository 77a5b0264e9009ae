namespace Cragrun.Scenes;

/// <summary>Puts the briefing, car selection and the garage into the map, with the cars that they show.</summary>
internal static class GaragePanes
{
    public static void AddTo(HubLayout hub)
    {
        var (view, showroom) = (hub.View, new Showroom());
        view.CarsController = [.. Enumerable.Range(0, Cars.Count).Select(car => CarPreview.Park(car, showroom.Floor))];
        view._newBriefing = BriefingLayout.Build(hub.Panes.Sheet("pane_briefing").Inactive(), view, showroom);
        view._newCarSelect = CarSelectLayout.Build(hub.Panes.Sheet("pane_carSelect").Inactive(), view);
        view._newGarageController = GarageLayout.Build(hub.Panes.Sheet("pane_garage").Inactive(), view, showroom);
        view._objInputShield = new SceneObject("InputShield").AsCanvas(CanvasOrder.System).With(new PointerTarget()).Inactive();
    }
}
