/*
 * Checks the plan that gathers pieces of one state into runs. One test pins down when a piece may
 * join an earlier run, and the other shows on random layouts that drawing run by run leaves the
 * same picture as the given order. Pieces are known by the index that Add returns, counted from 0.
 */
using Cragrun.Desktop;

namespace Cragrun.Tests;

public class BatchPlanTests
{
    [Theory]
    [InlineData("apart", 2)]
    [InlineData("stacked", 3)]
    [InlineData("touching", 3)]
    public void A_piece_joins_an_earlier_run_of_its_state_only_past_what_it_does_not_overlap(string layout, int runs)
    {
        // The third piece, at x 20 to 30, can join the first one's run only if it is clear of the
        // middle piece, which gives 2 runs. In "touching" the two share just the edge at x = 30,
        // and that already keeps them apart.
        var middle = layout switch
        {
            "apart" => new Rect(50, 0, 60, 10),
            "stacked" => new Rect(25, 5, 35, 15),
            _ => new Rect(30, 0, 40, 10),
        };
        var plan = new BatchPlan<int>();

        plan.Add(1, new Rect(0, 0, 10, 10));
        plan.Add(2, middle);
        plan.Add(1, new Rect(20, 0, 30, 10));

        Assert.Equal(runs, plan.RunCount);
    }

    [Fact]
    public void Drawing_run_after_run_paints_what_drawing_in_the_given_order_paints()
    {
        var dice = new Random(7);
        for (var trial = 0; trial < 50; trial++)
        {
            var plan = new BatchPlan<int>();
            var placed = new List<(int State, Rect Bounds)>();
            for (var i = 0; i < 200; i++)
            {
                var (x, y) = (dice.Next(30), dice.Next(30));
                // Next leaves out its upper bound, so corners reach at most 29 + 5 = 34 and stay
                // inside the grid of Paint.
                var bounds = new Rect(x, y, x + dice.Next(1, 6), y + dice.Next(1, 6));
                placed.Add((dice.Next(4), bounds));
                Assert.Equal(i, plan.Add(placed[^1].State, bounds));
            }

            var planned = new List<int>();
            for (var run = 0; run < plan.RunCount; run++)
            {
                foreach (var piece in plan.PiecesOf(run))
                {
                    Assert.Equal(placed[piece].State, plan.StateOf(run));
                    planned.Add(piece);
                }
            }

            Assert.Equal(Paint(placed, Enumerable.Range(0, placed.Count)), Paint(placed, planned));
            // One run per piece would paint the right picture too, so this asks for real merging:
            // fewer than 100 runs for 200 pieces.
            Assert.True(plan.RunCount < placed.Count / 2, $"{plan.RunCount} runs for {placed.Count} pieces.");
        }
    }

    // Which piece shows last in each cell of a 36 by 36 grid.
    private static int[] Paint(List<(int State, Rect Bounds)> placed, IEnumerable<int> order)
    {
        var cells = new int[36 * 36];
        // An uncovered cell needs -1, since 0 is the first piece.
        Array.Fill(cells, -1);
        foreach (var piece in order)
        {
            var bounds = placed[piece].Bounds;
            for (var y = (int)bounds.Min.Y; y < bounds.Max.Y; y++)
            {
                for (var x = (int)bounds.Min.X; x < bounds.Max.X; x++)
                    cells[y * 36 + x] = piece;
            }
        }

        return cells;
    }
}
