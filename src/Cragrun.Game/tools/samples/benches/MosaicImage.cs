/*
 * Draws a grid of sprites over the owner's box, joining equal neighbours in a row into one quad.
 * Each corner's texture position comes from its place in the whole grid, so a joined quad shows
 * the same as its single cells would.
 */
namespace Cragrun.Game;

/// <summary>Fills its box with a grid of cells, each of which shows its own part of any picture. Row 0 is the lowest.</summary>
public sealed class MosaicImage(int columns, int rows) : Visual
{
    private readonly Sprite?[,] cells = new Sprite?[columns, rows];

    public int Columns => columns;

    public int Rows => rows;

    public override Rect LocalBounds => Rect.Around(Vector2.Zero, Owner.Box!.Size);

    public Sprite? this[int x, int y]
    {
        get => cells[x, y];
        set => cells[x, y] = value;
    }

    protected override void Draw(DrawList list)
    {
        for (var y = 0; y < rows; y++)
        {
            for (int left = 0, right = 1; right <= columns; right++)
            {
                // With four columns holding A A B B, quads are drawn from 0 to 2 and from 2 to 4.
                // The end of the row closes the last run.
                if (right < columns && cells[right, y] == cells[left, y])
                    continue;
                if (cells[left, y] is { } picture)
                    list.Quad(picture, Corner(left, y), Corner(right, y), Corner(right, y + 1), Corner(left, y + 1));
                left = right;
            }
        }
    }

    private Vertex Corner(int x, int y)
    {
        var share = new Vector2((float)x / columns, (float)y / rows);
        // Rows count upwards but the texture's Y runs downwards, hence the flip.
        return new Vertex(LocalBounds.At(share), share with { Y = 1 - share.Y }, Color);
    }
}
