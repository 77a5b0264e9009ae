/*
 * Plays the first race as a new player meets it, with lessons that freeze time until they are
 * answered. The longest test goes from the comic through the lessons and the finish to the map,
 * and the others pick out single rules. WaitForLesson brings the game to the next lesson, which a
 * key, a button or, with tilt, a short wait then ends. Control settings and finished lessons are
 * written to the save before the scene opens, because they decide what is shown.
 */
namespace Cragrun.Tests;

public sealed class FirstRaceTests
{
    /// <summary>
    /// In the order in which the lessons come up, which the loops below rely on: answering with
    /// another lesson's key would break the sequence.
    /// </summary>
    private static readonly (Key Key, string Button)[] Lessons =
        [(Key.A, "Left"), (Key.LeftShift, "Turbo"), (Key.Space, "Rocket"), (Key.Right, "Right")];

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void ANewPlayerGetsFromTheComicThroughTheLessonsToTheMap(bool byMouse, bool tilt)
    {
        using var game = Play.Scene(SceneNames.Comic, () => Saves.Current.settings.isTilt = tilt);
        for (var press = 0; press < 5; press++)
            Do(Key.Enter, "NEXT");
        game.WaitForScene("1_1");

        foreach (var (key, button) in Lessons)
        {
            // Read while time stands still, to show afterwards that the rocket lesson fires
            // exactly one and the others none.
            var rockets = game.WaitForLesson().Car.WeaponModule.barrel.Value;
            // Neither the key nor the button may pause during a lesson, which must still be up two
            // seconds later.
            game.Press(Key.Escape).Hud.OnButtonPauseClick();
            Assert.True(game.Wait(2).IsInLesson);
            // The "or" belongs to the pattern, so this reads as tilt and either of the two
            // buttons. With tilt, the steering lessons end without a press.
            if (tilt && button is "Left" or "Right")
                game.Wait(0.6);
            else
                Do(key, button);

            Assert.Equal((false, 1, GameManager.gameState.Race), (game.IsInLesson, Clock.Scale, game.State));
            Assert.Equal(key == Key.Space ? rockets - 1 : rockets, game.Frames(3).Car.WeaponModule.barrel.Value);

            // Between the lessons too, the first race cannot be paused: not by the key, the button or the window's return.
            if (!TutorialInterface.isTutorial)
                continue;
            // Tried while more lessons are to come; after the last one the loop has already moved
            // on.
            game.Press(Key.Escape).Hud.OnButtonPauseClick();
            game.Run.SetFocus(false);
            game.Run.SetFocus(true);
            Assert.Equal(GameManager.gameState.Race, game.Frame().State);
        }

        Assert.False(TutorialInterface.isTutorial);
        string[] steps = tilt ? ["First", "Realname", "Quicken", "Rocket"] : ["First", "Realname", "Tilt", "Quicken", "Rocket", "Roll"];
        // Sorted on both sides, since what counts is which steps were reported and not their
        // order. With tilt, the two steering steps are missing.
        Assert.Equal(steps.Select(step => $$"""{"Scene":"{{step}}"}""").Order(), game.Reported("Novice_gudie").Order());
        // Nothing is pressed from here until the results, so the car has to win by itself.
        game.WaitUntil(() => game.Manager.isFinished, seconds: 120).WaitForResults().WaitUntil(() => game.FindButton("NEXT") is not null);
        Assert.True(game.Shows("VICTORY"));
        Assert.Null(game.FindButton("VideoBonus"));
        Do(Key.Enter, "NEXT");
        game.WaitForScene(SceneNames.Map);

        // Runs the same steps by mouse or by keyboard. The discard turns the conditional
        // expression into a statement.
        void Do(Key key, string button) => _ = byMouse ? game.Click(button) : game.Press(key);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void TheFirstRaceStartsWithEmptyTurboAndRocketsWhileItsLessonsArePending(bool lessonsDone, float filled)
    {
        // A value of 1 marks the lessons as done. The barrel is then full, while pending lessons
        // leave turbo and rockets at zero in both the car and its indicators.
        using var game = Play.Grid(Locations.Egypt, 1, prepare: () => Saves.Current.tutorial.p_tutorRace = lessonsDone ? 1 : 0);
        var indicators = LablesControll.instance!;

        Assert.Equal(filled, game.Car.TurboModule.barrel.Value / game.Car.TurboModule.barrel.MaxValue);
        Assert.Equal((filled, filled > 0), (indicators.TurboSlider.FillAmount, game.Car.WeaponModule.barrel.Value > 0));
        Assert.Equal(filled > 0, indicators.RocketsLable.Text != "0");
    }

    [Fact]
    public void TheLessonPanelsHideNoPlaceLabel()
    {
        using var game = Play.Scene("1_1");
        foreach (var (key, _) in Lessons)
        {
            game.WaitForLesson().Wait(0.6);
            var panels = Stage.FindAll<ClearOfPlaceLabels>().Select(mark => mark.Owner.Find<Visual>()!.Bounds).ToList();
            var shown = Stage.FindAll<NumberCarPosition>().Where(label => label.texts.Text != "").ToList();
            // Without a visible label the overlap check below would pass on nothing.
            Assert.NotEmpty(shown);
            Assert.All(shown, label => Assert.DoesNotContain(panels, label.texts.Bounds.Overlaps));
            // Ends this lesson so that the next can come up.
            game.Press(key);
        }
    }

    [Theory]
    [InlineData(Key.Left)]
    [InlineData(Key.Right)]
    public void HoldingOnFromTheLastLessonMakesAFlip(Key key)
    {
        using var game = Play.Scene("1_1");
        // Answers all but the last lesson with a short press. The last key is held instead, and
        // the same hold must carry on into a flip.
        foreach (var lesson in Lessons[..^1])
            game.WaitForLesson().Press(lesson.Key);
        game.WaitForLesson().Hold(key).WaitUntil(() => game.Manager.flipsCount == 1, seconds: 2);
    }

    [Fact]
    public void ThePressThatEndsTheTurboLessonHoldsTheTurbo()
    {
        using var game = Play.Scene("1_1").WaitForLesson().Press(Key.Left).WaitForLesson();
        var turbo = game.Turbo;
        // The button stays down, so the press that closes the lesson must go on to drain the
        // turbo. Letting go has to stop it.
        game.PointerDown(game.Frame().FindButton("Turbo")!).Wait(0.1);
        Assert.True(game.Turbo < turbo);
        Assert.False(game.PointerUp().Frame().Car.turboUse);
    }
    /// <summary>
    /// Exactly one layout is active per case. Tilt comes before the other two settings, and the
    /// extra controls replace the right-handed ones.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, "Right")]
    [InlineData(false, true, false, "Left")]
    [InlineData(true, false, false, "Tilt")]
    [InlineData(true, true, true, "Tilt")]
    [InlineData(false, false, true, "Extra")]
    public void TheLessonsShowTheLayoutThatTheSettingsChoose(bool tilt, bool leftHanded, bool extra, string shown)
    {
        using var game = Play.Grid(Locations.Egypt, 1, prepare: () =>
            (Saves.Current.settings.isTilt, Saves.Current.settings.isLeftHanded, Saves.Current.settings.isExtraControlls) = (tilt, leftHanded, extra));
        var lessons = Stage.Single<TutorialInterface>()!;
        Assert.Equal(
            (shown == "Left", shown == "Right", shown == "Tilt", shown == "Extra"),
            (lessons.LeftHandControlls.Active, lessons.RightHandControlls.Active, lessons.TiltControlls.Active, lessons.Controls.ExtraControlls.Active));
    }

    [Theory]
    [InlineData(false, Key.Right)]
    [InlineData(true, Key.A)]
    public void PressingOneOfALessonsButtonsHidesThemAllAndLetsTimeRun(bool leftHanded, Key key)
    {
        using var game = Play.Scene("1_1", () => Saves.Current.settings.isLeftHanded = leftHanded).WaitForLesson();
        var lessons = Stage.Single<TutorialInterface>()!;
        var shown = lessons.controlButtons.Where(button => button.ActiveInScene).ToList();
        // The first lesson shows two buttons, both from the chosen layout. Pressing either is
        // enough, so the cases answer with different keys.
        Assert.Equal((2, 0f), (shown.Count, Clock.Scale));
        Assert.All(shown, button => Assert.Same(leftHanded ? lessons.LeftHandControlls : lessons.RightHandControlls, button.Parent));
        Assert.NotEmpty(lessons.sprites);
        // The highlighted images must belong to the buttons on show, not to a hidden layout.
        Assert.All(lessons.sprites, image => Assert.Contains(shown, button => button.AllBelow<Image>().Contains(image)));

        game.Press(key);
        Assert.DoesNotContain(lessons.controlButtons.Concat(lessons.nitroButtons).Concat(lessons.rocketButtons), button => button.Active);
        Assert.Equal((false, 1f, 0), (game.IsInLesson, Clock.Scale, lessons.sprites.Length));
    }

    [Fact]
    public void OnceTheLessonsAreDoneTheFirstTrackRunsWithoutAFreeze()
    {
        using var game = Play.Race(Locations.Egypt, 1, prepare: () => Saves.Current.tutorial.p_tutorRace = 1);
        // Asks for a lesson directly; with the lessons marked as done, the call must not stop the
        // clock.
        game.Manager.ShowTutorial(TutorialType.nitro);
        Assert.Equal((false, 1f), (game.IsInLesson, Clock.Scale));

        var zones = Stage.FindAll<TutorialTrigger>();
        var last = zones.Max(zone => zone.Owner.Position.X);
        // Also ends as soon as time freezes, so an unwanted lesson fails at the next check instead
        // of running into the time limit.
        game.WaitUntil(() => game.Car.Owner.Position.X > last + 5 || Clock.Scale == 0, seconds: 90);
        // The car has passed the four zones, yet they are still active and none counts as shown.
        Assert.Equal((1f, 4, false), (Clock.Scale, zones.Count(zone => zone.Owner.Active), zones.Any(zone => zone.isShowed)));
        Assert.DoesNotContain(game.Reported("Novice_gudie"), step => step.Contains("Quicken", StringComparison.Ordinal));
    }
}
