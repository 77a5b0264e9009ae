/*
 * Pins down when the engine calls a component's handlers, resumes its routines and changes scenes.
 * Probe components and the Then routine write words into one shared list, and the tests compare
 * that list with the expected order. Time moves only when a test asks the game for frames, so what
 * is heard before the first frame was called directly by the setup.
 */
namespace Cragrun.Tests;

public sealed class LifecycleTests : IDisposable
{
    private readonly Play game = Play.Empty();
    /// <summary>
    /// Filled by probes, routines and delayed calls alike, so the order of entries across them can
    /// be compared.
    /// </summary>
    private readonly List<string> heard = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void HandlersAndRoutinesRunInTheFramesOrder()
    {
        var probe = new SceneObject("a").Add(new Probe(heard));
        // Begin runs a routine up to its first wait before it returns, which is why "begun" is
        // already heard below. The three are begun in the reverse of the order in which they
        // resume, so the kind of wait must decide it.
        probe.Begin(Then(Wait.EndOfFrame, "end", first: "begun"));
        probe.Begin(Then(Wait.Frame, "timed"));
        probe.Begin(Then(Wait.PhysicsStep, "stepped"));
        Assert.Equal("begun", heard[^1]);
        game.Frame();

        // Start waits for the first frame. Each kind of wait resumes after the matching handler: a
        // physics step after the physics handler, a frame after the frame handler, and the end of
        // the frame after everything else.
        Assert.Equal(["a create", "a enable", "begun", "a start", "a physics", "stepped", "a frame", "timed", "a after", "end"], heard);
    }

    [Fact]
    public void ActivationRunsDownTheHierarchyAndCreatesOnce()
    {
        // Nothing under an inactive parent is created or enabled yet. Child b is inactive itself
        // too, so it stays silent even when the parent is switched on.
        var parent = new SceneObject("parent").Inactive();
        parent.Child("a").Add(new Probe(heard));
        parent.Child("b").Inactive().Add(new Probe(heard));
        Assert.Empty(heard);

        parent.Active = true;
        parent.Active = false;
        parent.Active = true;

        // The second activation enables again but does not create again.
        Assert.Equal(["a create", "a enable", "a disable", "a enable"], heard);
    }

    [Fact]
    public void DeactivationEndsRoutinesButNotDelayedCalls()
    {
        // The probe gets a list of its own, which keeps its handler words out of the comparison.
        var probe = new SceneObject("parent").Child("a").Add(new Probe([]));
        probe.Begin(Then(Wait.Seconds(1), "routine"));
        probe.After(1, () => heard.Add("call"));

        // Switching off the parent is enough to end the child's routine, and switching it on again
        // does not bring the routine back. The delayed call still comes.
        probe.Owner.Parent!.Active = false;
        probe.Owner.Parent.Active = true;
        game.Wait(seconds: 2);

        Assert.Equal(["call"], heard);
    }

    [Fact]
    public void TimeScaleZeroStopsOnlyPhysicsAndScaledWaits()
    {
        var probe = new SceneObject("a").Add(new Probe([]));
        Clock.Scale = 0;
        probe.Begin(Then(Wait.Seconds(0.5), "scaled"));
        probe.Begin(Then(Wait.PhysicsStep, "stepped"));
        probe.Begin(Then(Wait.RealSeconds(0.5), "real"));

        // At 60 frames a second half a second is 30 frames, so nothing may be heard after 29 and
        // the real wait ends on the next one.
        game.Frames(29);
        Assert.Empty(heard);
        game.Frame();
        Assert.Equal(["real"], heard);

        Clock.Scale = 1;
        game.Frames(30);
        // The scaled wait made no progress at scale 0 and needs its full 30 frames now, while the
        // physics wait ends with an earlier step.
        Assert.Equal(["real", "stepped", "scaled"], heard);
    }

    [Fact]
    public void ATemplateIsWiredBeforeAnyOfItsHandlersRun()
    {
        new Template("a", root =>
        {
            root.Add(new Probe(heard));
            // A template spawned inside another's builder holds its handlers back as well, until
            // the outer builder is done.
            new Template("b", inner => inner.Add(new Probe(heard))).Spawn(root);
            heard.Add("wired");
        }).Spawn();

        // All the create calls come before the first enable, so an enable handler can count on the
        // whole template having been created.
        Assert.Equal(["wired", "a create", "b create", "a enable", "b enable"], heard);
    }

    [Fact]
    public void ASceneChangeDestroysAllButSurvivorsAndTheDestroyedReadAsAbsent()
    {
        // Constructing a SceneObject is enough to put it on the stage, so the builder throws the
        // reference away.
        game.Run.Catalog.Scene("Next", () => _ = new SceneObject("new"));
        game.Run.Catalog.Scene("Extra", () => _ = new SceneObject("extra"));
        var passing = new SceneObject("parent").Child("a").Add(new Probe(heard));
        var survivor = new SceneObject("survivor") { SurvivesSceneChange = true };
        passing.After(1, () => heard.Add("call"));

        Stage.Load("Next");
        Stage.LoadAdditive("Extra");
        game.Wait(seconds: 2);

        // The C# references are still not null after destruction; Exists is what tells that the
        // objects are gone.
        Assert.Equal((false, false, true), (passing.Exists(), passing.Owner.Exists(), survivor.Exists()));
        // These being the last two entries also proves that the delayed call died with its owner.
        Assert.Equal(["a disable", "a destroy"], heard[^2..]);
        Assert.Equal(["survivor", "new", "extra"], Stage.Roots.Select(root => root.Name));
        // An additive load adds its objects but does not change the scene's name.
        Assert.Equal("Next", Stage.SceneName);
        Assert.Contains("Nowhere", Assert.Throws<ContentException>(() => Stage.Load("Nowhere")).Message);
    }

    [Fact]
    public void ASceneWhoseBuilderThrowsIsLoggedByNameAndNoneOfItRuns()
    {
        var survivor = new SceneObject("survivor") { SurvivesSceneChange = true };
        game.Run.Catalog.Scene("Broken", () =>
        {
            new SceneObject("half").Add(new Probe(heard));
            // Added to an object that outlives the scene, so undoing the failed build must reach
            // beyond the new objects.
            survivor.Add(new Probe(heard));
            throw new ContentException("There is no sprite named \"xx\".");
        });
        var loaded = new List<string>();
        Stage.SceneLoaded += loaded.Add;
        // Without this the logged exception would make the game throw, as the next test shows.
        game.ToleratesExceptions = true;
        heard.Clear();

        Stage.Load("Broken");
        game.Wait(seconds: 1);

        var failure = Assert.Single(game.Logged, entry => entry.Level == LogLevel.Exception);
        Assert.Equal("scene Broken failed to build", failure.Message);
        Assert.IsType<ContentException>(failure.Cause);
        Assert.Empty(heard);
        Assert.Empty(loaded);
        Assert.Equal(["survivor"], Stage.Roots.Select(root => root.Name));
        Assert.Null(survivor.Find<Probe>());
    }

    [Fact]
    public void AnExceptionIsLoggedAndTheFrameGoesOn()
    {
        var probe = new SceneObject("a").Add(new Probe(heard));
        probe.After(0, () => throw new InvalidOperationException("broken"));

        // The exception is raised to the test only once the frame is over, so the handler after
        // the failed call has still run.
        Assert.Throws<PlayException>(() => game.Frame());
        Assert.Equal("a after", heard[^1]);
    }

    [Fact]
    public void AChildFollowsItsParentAndCanLeaveItInPlace()
    {
        var parent = new SceneObject("parent").At(10, 0).Turned(90).Scaled(2);
        var child = parent.Child("child").At(1, 0);
        // The child's (1, 0) is scaled by 2, turned by 90 degrees to (0, 2) and moved by (10, 0),
        // which gives (10, 2). It takes over that pose as its own, so moving the parent afterwards
        // changes nothing.
        child.AttachTo(null, keepWorldPose: true);
        parent.At(50, 50);

        Assert.True(Vector2.Distance(new Vector2(10, 2), child.Position) < 1e-4f);
        Assert.Equal((90, new Vector2(2)), (child.Rotation, child.Scale));
    }

    [Fact]
    public void VisibilityComesFromTheCameraWithNoWindow()
    {
        var camera = new SceneObject("camera").Add(new Camera { HalfHeight = 9 });
        var sprite = new SceneObject("far").At(30, 0).Add(new SpriteRenderer("badge"));
        Assert.False(sprite.IsVisible);

        // No frame is run after the move, so visibility has to be worked out from the camera's
        // present place.
        camera.Owner.At(15, 0);
        Assert.True(sprite.IsVisible);
    }

    /// <summary>
    /// Being an iterator, it does nothing until Begin advances it; first is then said at once and
    /// word after the wait.
    /// </summary>
    private IEnumerator<Wait> Then(Wait wait, string word, string? first = null)
    {
        if (first is not null)
            heard.Add(first);
        yield return wait;
        heard.Add(word);
    }

    /// <summary>
    /// Writes its owner's name and the handler to the list it is given, such as "a create".
    /// </summary>
    private sealed class Probe(List<string> heard) : Component
    {
        protected override void OnCreate() => Say("create");

        protected override void OnEnable() => Say("enable");

        protected override void OnStart() => Say("start");

        protected override void OnPhysicsStep() => Say("physics");

        protected override void OnFrame() => Say("frame");

        protected override void OnAfterFrame() => Say("after");

        protected override void OnDisable() => Say("disable");

        protected override void OnDestroy() => Say("destroy");

        private void Say(string handler) => heard.Add($"{Owner.Name} {handler}");
    }
}
