/*
 * Registers a health bar template and one template for each opponent named in each location's car
 * file. Only the names are read at registration; Opponent loads the model and its starting values
 * when a template is built, then assembles the driver, look and rig on the given root.
 */
namespace Cragrun.Scenes;

/// <summary>A template for every opponent that a location's car file declares, and their health bar.</summary>
internal static class OpponentTemplates
{
    private const float HealthFillHalfWidth = 1.3f;

    public static void Register(Catalog catalog)
    {
        var content = new ContentFiles(ContentFiles.ShippedFolder);
        catalog.Template(Car2DAIController.HealthBarTemplate, HealthBar);
        foreach (var location in Enumerable.Range(1, Locations.Count))
        {
            // Locations are numbered from 1. The same name may occur in several of them, so the
            // template's name is made from both.
            foreach (var name in content.ReadJson<Dictionary<char, CarDeclaration>>(CarModel.OpponentsFile(location)).Keys)
                catalog.Template(OpponentEntry.TemplateName(location, name), root => Opponent(root, location, name));
        }
    }

    private static void Opponent(SceneObject root, int location, char name)
    {
        var model = CarModel.Opponents(location)[name];
        var values = OpponentTable.StartValues(location, name, model);
        // Added before the look, which needs the driver's SkinerModule.
        var driver = root.Add(new Car2DAIController { isBoss = model.IsBoss, Radius = values._rockets.Distance });
        CarRig.Opponent(root, CarLook.Opponent(root, model, driver.SkinerModule));
        driver.Configure(values);
        driver.TurboModule.turboScrap = model.Flame;
        driver.TurboModule.barrel.Restore = true;
    }

    private static void HealthBar(SceneObject bar)
    {
        bar.Add(new SpriteRenderer("health_bar_frame") { SortingLayer = SortingLayers.Foreground });
        // Starts at the frame's left, 1.3 from its centre, and is ordered above the frame within
        // the same layer.
        bar.Child("Fill").At(-HealthFillHalfWidth, 0)
            .Add(new SpriteRenderer("health_bar_fill") { SortingLayer = SortingLayers.Foreground, SortingOrder = 1 });
    }
}
