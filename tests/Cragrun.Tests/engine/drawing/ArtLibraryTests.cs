/*
 * Writes small SVG sheets to a temporary folder and loads them with ArtLibrary. One test follows a
 * symbol from its template to drawn pixels; the other checks that errors name the faulty sheet.
 */
namespace Cragrun.Tests;

public sealed class ArtLibraryTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void A_symbol_stands_for_each_of_its_variants_and_borrows_layers_from_above()
    {
        // plate2 refers to plate1, so the armour 2 variants resolve a reference within a
        // reference.
        Write("_defs.svg", """<defs><circle id="plate1" r="5"/><g id="plate2"><use href="#plate1"/></g></defs>""");
        Write("cars/truck.svg", """
            <symbol id="truck{armour=1..2}_{paint=red,blue}" viewBox="-50 -20 200 100" data-pivot="0 80" data-ppu="50">
              <use href="#plate{armour}" fill="{paint}"/>
            </symbol>
            """);

        var art = ArtLibrary.Load(folder.FullName);

        Assert.Equal(["truck1_blue", "truck1_red", "truck2_blue", "truck2_red"], art.Names.Order());
        // The pivot (0, 80) becomes the origin, y turns upwards and 50 units make 1. So x runs
        // from -50/50 = -1 to 150/50 = 3, and y from 0 to (80 + 20)/50 = 2.
        Assert.Equal(new Rect(-1, 0, 3, 2), art.Get("truck2_red").LocalBounds);
        using var raster = new Desktop.Raster(art.Get("truck2_red"), art.Get("truck2_red").Record(), scale: 1);
        // Column 50 of row 20 is the point (0, 0) of the view box, the centre of the plate.
        Assert.Equal(0xff0000ff, raster.Row(20)[50]);
        Assert.Contains("truck3_red", Assert.Throws<ContentException>(() => art.Get("truck3_red")).Message);
    }

    [Theory]
    [InlineData("""<symbol id="a" viewBox="0 0 9 9">""")]
    [InlineData("""<symbol id="a" viewBox="0 0 9"/>""")]
    [InlineData("""<symbol id="a" viewBox="0 0 9 9"/><symbol id="a" viewBox="0 0 9 9"/>""")]
    [InlineData("""<symbol id="a" viewBox="0 0 9 9"><use href="#absent"/></symbol>""")]
    public void A_faulty_sheet_is_named(string sheet)
    {
        Write("faulty.svg", sheet);
        // Loading, getting and recording are chained because a fault may show at any of these
        // stages.
        Assert.Contains("faulty.svg", Assert.Throws<ContentException>(() => ArtLibrary.Load(folder.FullName).Get("a").Record()).Message);
    }

    private void Write(string name, string markup)
    {
        var file = new FileInfo(Path.Combine(folder.FullName, name));
        file.Directory!.Create();
        File.WriteAllText(file.FullName, $"""<svg xmlns="http://www.w3.org/2000/svg">{markup}</svg>""");
    }
}
