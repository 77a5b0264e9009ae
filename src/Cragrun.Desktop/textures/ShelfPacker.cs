/*
 * Places rectangles from left to right on the first shelf that suits, opens a new shelf below the
 * others when none does, and never frees a place.
 */
namespace Cragrun.Desktop;

/// <summary>Finds room for rectangles in a square, on shelves that each hold things of about one height.</summary>
public sealed class ShelfPacker(int side)
{
    private const int HeightStep = 8;
    private const float TallestFit = 1.4f;

    private readonly List<(int Y, int Height, int Used)> shelves = [];
    private int usedHeight;

    public (int X, int Y)? Place(int width, int height)
    {
        var shelfHeight = (height + HeightStep - 1) / HeightStep * HeightStep;
        // A height of 30 rounds up to 32, so shelves up to 44.8 high will do: those of 32 or 40.
        // Taller ones are passed over, as they would waste space.
        var index = shelves.FindIndex(shelf =>
            shelf.Height >= height && shelf.Height <= shelfHeight * TallestFit && shelf.Used + width <= side);
        if (index < 0)
        {
            if (usedHeight + shelfHeight > side || width > side)
                return null;

            index = shelves.Count;
            shelves.Add((usedHeight, shelfHeight, 0));
            usedHeight += shelfHeight;
        }

        var found = shelves[index];
        shelves[index] = found with { Used = found.Used + width };
        return (found.Used, found.Y);
    }
}
