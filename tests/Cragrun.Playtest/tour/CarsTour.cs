/*
 * Lays out cars, opponents and effects in grids of an otherwise empty world and takes pictures of
 * them. Each Snap method gets its world and camera from Sheet, then places its objects at column
 * and negative row times the cell size, since rows run downwards from the origin. The grid given
 * to Sheet and the positions used must agree, or objects fall outside the picture.
 */
namespace Cragrun.Playtest;

/// <summary>Sheets of the cars across their upgrades and damage, of the opponents, and of the effects as they unfold.</summary>
internal sealed class CarsTour : ITour
{
    private const float Margin = 0.5f;

    private static readonly Vector2 CarCell = new(7.6f, 5.3f);
    private static readonly Vector2 EffectCell = new(12, 12);

    public void Walk(Tourist tourist)
    {
        SnapPlayers(tourist, "cars_low", (0, 100), (1, 100), (2, 100), (3, 100));
        SnapPlayers(tourist, "cars_high", (4, 100), (5, 100), (5, 50), (6, 20));
        SnapOpponents(tourist);
        SnapEffects(tourist);
    }

    /// <summary>
    /// Draws one column for each car and one row for each pair of level and health.
    /// </summary>
    private static void SnapPlayers(Tourist tourist, string name, params (int Level, int Health)[] rows)
    {
        using var game = Sheet(tourist, Cars.Count, rows.Length, CarCell);
        for (var cell = 0; cell < Cars.Count * rows.Length; cell++)
        {
            // The quotient is the row and the remainder the car, so with 5 cars cell 7 would be
            // row 1, car 2.
            var (row, car) = Math.DivRem(cell, Cars.Count);
            var (level, health) = rows[row];
            var root = new SceneObject("Car").At(new Vector2(car, -row) * CarCell);
            CarLook.Player(root, car);
            var skin = root.Get<CarSkin>();
            // Rams are fitted one by one at levels 2 to 5: level 3 gives 1, 1, -1, -1. Paint goes
            // by level % 4, so level 5 gets paint 1, while level 0 has none.
            int[] rams = [.. Enumerable.Range(2, 4).Select(fittedAt => level >= fittedAt ? 1 : -1)];
            skin.Init(level, level, level, level, level, rams, level == 0 ? CarSkin.Paints.None : level % 4, color: -1, level);
            skin.BodySkin.CheckBodyDetail(health);
        }

        tourist.Snap(game.Frame(), name);
    }

    /// <summary>A row to a location: its opponents intact, then badly damaged.</summary>
    private static void SnapOpponents(Tourist tourist)
    {
        const int Models = 4;
        using var game = Sheet(tourist, 2 * Models, Locations.Count, CarCell);
        // A location without an opponents file leaves its row empty, as the row comes from the
        // location's number and not from a running count.
        foreach (var location in Enumerable.Range(1, Locations.Count).Where(location => Content.Has(CarModel.OpponentsFile(location))))
        {
            var models = CarModel.Opponents(location).Values;
            // The models are listed twice: columns below the model count are intact at 100, and
            // the repeats after them are drawn at 20.
            foreach (var (column, model) in models.Concat(models).Index())
            {
                var skin = new Car2DSkinerModule();
                CarLook.Opponent(new SceneObject("Opponent").At(new Vector2(column, 1 - location) * CarCell), model, skin);
                skin.BodySkin.CheckBodyDetail(column < models.Count ? 100 : 20);
            }
        }

        tourist.Snap(game.Frame(), "opponents");
    }

    private static void SnapEffects(Tourist tourist)
    {
        const int Columns = 6;
        using var game = Sheet(tourist, Columns, 3, EffectCell);
        Templates.Spawn(PoolTemplates.RacePool);
        // The enum's lowest value is skipped. The rest fill the grid row by row: cell 7 of 6
        // columns lands in column 1, row 1, at (12, -12).
        foreach (var (cell, kind) in Enum.GetValues<Pool.Explosion>().Skip(1).Index())
            Pool.Animate(kind, new Vector2(cell % Columns, -(cell / Columns)) * EffectCell);

        // The waits add up, so the pictures show the same effects at about 0.08, 0.28 and 0.63
        // seconds.
        tourist.Snap(game.Wait(0.08), "effects_early");
        tourist.Snap(game.Wait(0.2), "effects_full");
        tourist.Snap(game.Wait(0.35), "effects_late");
    }

    /// <summary>An empty world, with a camera on a grid whose first cell is centred on the origin.</summary>
    private static Play Sheet(Tourist tourist, int columns, int rows, Vector2 cell)
    {
        var game = Play.Empty(tourist.NewMachine());
        // Half the span between the first and last cell centres is the middle: 6 columns by 3 rows
        // of 12 give (30, -12).
        var camera = new SceneObject("Camera").At(new Vector2(columns - 1, 1 - rows) * cell / 2).Add<Camera>();
        camera.Background = Color.Hex("#74b4dc");
        // Takes whichever of height and width needs more room. For 6 by 3 cells of 12 at 16:9, the
        // width asks for 72 / 1.78 = 40.5 against a height of 36, so the half is 20.25 plus the
        // margin.
        camera.HalfHeight = Math.Max(rows * cell.Y, columns * cell.X / camera.Aspect) / 2 + Margin;
        return game;
    }
}
