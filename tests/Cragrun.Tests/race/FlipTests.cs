namespace Cragrun.Tests;

/// <summary>The flip observer on a car that is only a point, turned by hand a step at a time.</summary>
public sealed class FlipTests : IDisposable
{
    private const float Step = 10;

    private readonly Play game = Play.Empty();
    private readonly SceneObject car = new("Car");
    private readonly CarObserver observer;
    private readonly List<int> reported = [];

    public FlipTests()
    {
        observer = car.Add<CarObserver>();
        observer.OnFlipevent += reported.Add;
        game.Frame();
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void BackFlipsRunUpAStreakThatAFrontFlipStartsAgain()
    {
        Turn(+1, 300);
        Assert.Equal([-1], reported);
        // Each of the next two turns carries the angle across 0/360 once, and that step counts for nothing.
        Turn(+1, 310);
        Turn(-1, 310);
        Assert.Equal([-1, -2, 1], reported);
    }

    [Fact]
    public void TheStepThatCarriesTheAngleAcrossZeroAddsNothing()
    {
        Turn(-1, 300);
        Assert.Equal((0, 290f), (reported.Count, observer.rotAccum));

        Turn(-1, 10);
        Assert.Equal([1], reported);
    }

    [Theory]
    [InlineData(200, false, 0, 0)]
    [InlineData(260, false, 0, 260)]
    [InlineData(200, true, -1, 0)]
    public void AContactResetsATurnShortOf255AndABodyContactTheStreak(float degrees, bool wheel, int streak, float kept)
    {
        Turn(+1, 300);
        Turn(-1, degrees);

        observer.Contact(Touch(Layers.Ground), wheel);

        Assert.Equal((streak, kept), (observer.FlipCountWithDir, observer.rotAccum));
    }

    [Fact]
    public void TouchingAnOpponentChangesNothing()
    {
        Turn(+1, 300);
        Turn(-1, 200);

        observer.Contact(Touch(Layers.EnemyCar), isWheel: false);

        Assert.Equal((-1, 200f), (observer.FlipCountWithDir, observer.rotAccum));
    }

    /// <summary>Turns the car a number of steps, counter-clockwise for +1, one step per physics step.</summary>
    private void Turn(int direction, float degrees)
    {
        for (var done = 0f; done < degrees; done += Step)
        {
            car.Rotation += direction * Step;
            game.Frame();
        }
    }

    private static Contact Touch(Layer layer) =>
        new(new CircleCollider(), new SceneObject("Other").OnLayer(layer).Add(new CircleCollider()), Vector2.Zero, Vector2.UnitY, default);
}
