namespace Cragrun.Tests;

/// <summary>Where the place labels of bunched cars, and of cars beyond an edge, end up on a 1280 by 720 screen.</summary>
public sealed class PlaceLabelStackTests
{
    private static readonly Rect Screen = new(0, 0, 1280, 720);
    private static readonly Vector2 Size = new(60, 34);

    /// <summary>The race's counters and pause button, where they stand on the screen.</summary>
    private static readonly Rect[] Counters =
        [new(45, 655, 220, 703), new(45, 594, 220, 642), new(1005, 648, 1175, 708), new(1195, 610, 1265, 712)];

    public static TheoryData<string, Vector2[]> Layouts => new()
    {
        // Three cars nose to tail at the right, with the leader's label against the edge.
        { "bunched", [new(1240, 330), new(1200, 338), new(1165, 334)] },

        // Two cars almost level, whose labels would read as one line.
        { "side by side", [new(640, 330), new(570, 330)] },

        // The player, and five rivals beyond the left edge whose labels rise into the coin counter.
        { "five at the edge", [new(420, 420), new(-150, 430), new(-160, 430), new(-170, 430), new(-180, 431), new(-190, 430)] },

        // A lesson's panel across the top: the labels under it come down below it, in order.
        { "under a panel", [new(600, 560), new(610, 560), new(620, 560)] },
    };

    [Theory]
    [MemberData(nameof(Layouts))]
    public void TheLabelsStackInOrderClearOfEachOtherAndTheCounters(string layout, Vector2[] corners)
    {
        var covers = layout == "under a panel" ? [.. Counters, new Rect(240, 500, 1040, 640)] : Counters;
        var resting = corners.Select(corner => new PlaceLabelStack.Resting(new Rect(corner, corner + Size))).ToList();
        var shifts = PlaceLabelStack.Arrange(resting, covers, Screen);
        var placed = resting.Select((label, i) => new Rect(label.Bounds.Min + shifts[i], label.Bounds.Max + shifts[i])).ToList();

        Assert.All(placed, label => Assert.True(Screen.Grow(-PlaceLabelStack.Margin).Contains(label.Min)
            && Screen.Grow(-PlaceLabelStack.Margin).Contains(label.Max), $"{layout}: {label} is off the screen"));
        Assert.All(placed, label => Assert.DoesNotContain(covers, cover => label.Overlaps(cover.Grow(PlaceLabelStack.CounterGap - 0.1f))));
        for (var one = 0; one < placed.Count; one++)
        {
            for (var other = one + 1; other < placed.Count; other++)
            {
                var (a, b) = (placed[one], placed[other]);
                var apart = Math.Max(a.Min.X - b.Max.X, b.Min.X - a.Max.X) >= Size.Y
                    || b.Min.Y >= a.Max.Y + PlaceLabelStack.Gap - 0.1f;
                Assert.True(apart, $"{layout}: places {one + 1} and {other + 1} are not apart, or out of order: {a} {b}");
            }
        }
    }

    [Fact]
    public void AWorkspaceThatArrangedOtherLabelsBeforeArrangesAsANewOne()
    {
        var layouts = Layouts.Select(row => row.Data).ToList();
        var workspace = new PlaceLabelStack.Workspace();
        foreach (var (layout, corners) in layouts.Concat(layouts.AsEnumerable().Reverse()))
        {
            var covers = layout == "under a panel" ? [.. Counters, new Rect(240, 500, 1040, 640)] : Counters;
            var resting = corners.Select(corner => new PlaceLabelStack.Resting(new Rect(corner, corner + Size))).ToList();
            var shifts = new Vector2[resting.Count];
            workspace.Arrange(resting, covers, Screen, shifts);
            Assert.Equal(PlaceLabelStack.Arrange(resting, covers, Screen), shifts);
        }
    }

    [Fact]
    public void LabelsFarApartStayWhereTheyRestAboveTheirBars()
    {
        var resting = new[] { new Vector2(700, 330), new Vector2(500, 336) }
            .Select(corner => new PlaceLabelStack.Resting(new Rect(corner, corner + Size), new Rect(corner.X, 280, corner.X + 70, 292))).ToList();
        Assert.All(PlaceLabelStack.Arrange(resting, Counters, Screen), shift => Assert.Equal(Vector2.Zero, shift));
    }

    [Fact]
    public void ALabelWithNoRoomAboveItsBarUnderAPanelGoesBesideItsCar()
    {
        var (panel, bar, car) = (new Rect(240, 500, 1040, 640), new Rect(600, 488, 670, 496), new Rect(560, 380, 710, 486));
        var label = new PlaceLabelStack.Resting(new Rect(new Vector2(610, 504), new Vector2(610, 504) + Size), bar, car);
        var shift = PlaceLabelStack.Arrange([label], [.. Counters, panel], Screen).Single();
        var placed = new Rect(label.Bounds.Min + shift, label.Bounds.Max + shift);

        Assert.False(placed.Overlaps(car.Union(bar)), $"{placed} covers its car");
        Assert.False(placed.Overlaps(panel.Grow(PlaceLabelStack.CounterGap - 0.1f)), $"{placed} is under the panel");
    }

    [Theory]
    [InlineData(30)]
    [InlineData(45)]
    [InlineData(60)]
    public void TheLabelsOfCarsSideBySideEachStandOverTheirOwnCar(float apart)
    {
        // Two rivals almost level, the one behind a little higher on the slope: their labels meet, and the second rises.
        var centres = new[] { 600f, 600 + apart };
        var resting = centres.Select((centre, i) => new PlaceLabelStack.Resting(
            new Rect(centre - 25, 430 + (i * 10), centre + 35, 464 + (i * 10)),
            new Rect(centre - 35, 400 + (i * 12), centre + 35, 408 + (i * 12)),
            new Rect(centre - 75, 300 + (i * 12), centre + 75, 398 + (i * 12)))).ToList();
        var shifts = PlaceLabelStack.Arrange(resting, Counters, Screen);
        var placed = resting.Select((label, i) => new Rect(label.Bounds.Min + shifts[i], label.Bounds.Max + shifts[i])).ToList();

        Assert.True(placed[1].Min.Y >= placed[0].Max.Y + PlaceLabelStack.Gap - 0.1f, $"{placed[1]} does not stand above {placed[0]}");
        Assert.All([0, 1], i => Assert.True(
            Math.Abs(placed[i].Center.X - centres[i]) < Math.Abs(placed[i].Center.X - centres[1 - i]),
            $"the label of place {i + 1} at {placed[i]} stands nearer the other car"));
    }

    [Theory]
    [InlineData(330)]
    [InlineData(433)]
    public void APillBeyondTheEdgeKeepsAboveTheCarsInSightAndApartFromTheirLabels(float pillBottom)
    {
        // The leader is beyond the right edge, downhill over the cars or just under their labels, and two rivals in sight
        // stand near that edge.
        var (second, third) = (new Rect(1040, 300, 1200, 400), new Rect(1100, 310, 1260, 410));
        var resting = new[]
        {
            new PlaceLabelStack.Resting(new Rect(1150, pillBottom, 1252, pillBottom + 32), AtEdge: true),
            new PlaceLabelStack.Resting(new Rect(1110, 470, 1170, 504), new Rect(1090, 410, 1160, 418), second),
            new PlaceLabelStack.Resting(new Rect(1160, 480, 1220, 514), new Rect(1150, 420, 1220, 428), third),
        };
        var shifts = PlaceLabelStack.Arrange(resting, Counters, Screen);
        var placed = resting.Select((label, i) => new Rect(label.Bounds.Min + shifts[i], label.Bounds.Max + shifts[i])).ToList();

        Assert.Equal(1252, placed[0].Max.X, 0.01f);
        Assert.All(placed.Skip(1), label => Assert.True(placed[0].Min.Y >= label.Max.Y + PlaceLabelStack.Apart - 0.1f, $"{placed[0]} is not apart from {label}"));
        Assert.All([1, 2], i => Assert.True(placed[i].Min.Y >= resting[i].Floor - 0.1f, $"{placed[i]} left its place over its bar"));
    }
}
