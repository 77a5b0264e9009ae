namespace Cragrun.Playtest;

/// <summary>
/// Plays like someone who does not know the game: clicks on buttons and anywhere, keys, drags, the wheel, the window losing focus and
/// the calendar jumping. Every so often it checks that the player's own controls still lead back to the map.
/// </summary>
internal sealed class MonkeyVerb : IVerb
{
    private const int FramesPerMinute = FrameClock.FramesPerSecond * 60;
    private const int SecondsBetweenWaysBack = 120;

    /// <summary>Long enough to drive a race to its finish, where nothing else leads out of it, as in the first lessons.</summary>
    private const double SecondsForTheWayBack = 240;

    /// <summary>The scenes on every player's road, besides a race.</summary>
    private static readonly string[] Road =
        [SceneNames.Consent, SceneNames.Splash, SceneNames.Title, SceneNames.Loading, SceneNames.Comic, SceneNames.Map];

    private static readonly Key[] Keys =
        [Key.Left, Key.Right, Key.Up, Key.Down, Key.A, Key.D, Key.LeftShift, Key.Space, Key.Enter, Key.Escape, Key.Backspace];

    /// <summary>
    /// Escape and Enter lead out of screens. The others answer a lesson, which holds the race until its key is pressed, and right a car
    /// on its roof in the first race, which has no pause.
    /// </summary>
    private static readonly Key[] KeysOut = [Key.Escape, Key.Enter, Key.Left, Key.LeftShift, Key.Space, Key.Right];

    /// <summary>Words and names of the buttons that lead out of a screen.</summary>
    private static readonly string[] WaysOut = ["LEVELS", "NEXT", "OK", "CLOSE", "NO", "BACK", "CONTINUE", "SKIP", "RESUME", "START"];

    public string Usage => "monkey [--seed N] [--minutes M] [--save new|mid|done]";

    public Verdict Run(Arguments arguments)
    {
        var seed = arguments.Number("--seed", 1);
        var save = arguments.Find("--save") ?? ((string[])["new", "mid", "done"])[seed % 3];
        var monkey = new Monkey(seed, arguments.Machine() with { Seed = seed }, Prepare(save));
        var failure = monkey.Play(arguments.Number("--minutes", 5.0));

        var scenes = monkey.Scenes.Select(scene => scene.Contains('_', StringComparison.Ordinal) ? "race" : scene).Distinct().Order();
        Console.WriteLine($"Scenes: {string.Join(", ", monkey.Scenes.Order())}");
        Console.WriteLine($"Windows: {string.Join(", ", monkey.Windows.Order())}");
        var missed = Road.Append("race").Except(scenes).ToList();
        if (missed.Count > 0)
            Console.WriteLine($"Not reached: {string.Join(", ", missed)}");

        var about = $"seed {seed}, {save} save, {monkey.Minutes:0.#} game minutes, {monkey.Actions} actions, {monkey.WaysBack} ways back, "
            + $"{monkey.Scenes.Count} scenes and {monkey.Windows.Count} windows";
        return failure is null ? new(true, $"Passed: {about}.") : new(false, $"Failed after {about}: {failure}");
    }

    private static Action? Prepare(string save) => save switch
    {
        "new" => null,
        "mid" => MidGame,
        "done" => Saves.Finished,
        _ => throw new UsageException("A save is new, mid or done."),
    };

    private static void MidGame()
    {
        Saves.Reach(Locations.Egypt, 6);
        Saves.Coins(5000);
    }

    private sealed class Monkey(int seed, PlayOptions machine, Action? prepare)
    {
        private readonly Random dice = new(seed);
        private Play game = null!;
        private long framesBefore;

        public HashSet<string> Scenes { get; } = [];

        public HashSet<string> Windows { get; } = [];

        public int Actions { get; private set; }

        public int WaysBack { get; private set; }

        public double Minutes => Frames / (double)FramesPerMinute;

        private long Frames => framesBefore + (game?.Run.Clock.Frame ?? 0);

        /// <summary>Plays for this many game minutes, and says what went wrong, if anything did.</summary>
        public string? Play(double minutes)
        {
            game = Harness.Play.Scene(SceneNames.Consent, prepare, machine);
            var nextWayBack = (long)SecondsBetweenWaysBack * FrameClock.FramesPerSecond;
            try
            {
                while (Frames < minutes * FramesPerMinute)
                {
                    Act();
                    Actions++;
                    if (Check() is { } fault)
                        return fault;
                    if (Frames < nextWayBack)
                        continue;
                    if (FindWayBack() is { } lost)
                        return lost;
                    nextWayBack = Frames + (long)SecondsBetweenWaysBack * FrameClock.FramesPerSecond;
                }

                return null;
            }
            catch (PlayException failure)
            {
                Console.Error.WriteLine(failure);
                return $"{failure.Message} (action {Actions})";
            }
            finally
            {
                game.Dispose();
            }
        }

        private void Act()
        {
            var roll = dice.NextDouble();
            var buttons = game.ReachableButtons.ToList();
            if (roll < 0.45 && buttons.Count > 0)
                game.Click(buttons[dice.Next(buttons.Count)], patience: 1);
            else if (roll < 0.55)
                game.ClickAt(Anywhere());
            else if (roll < 0.75)
                PressKey();
            else if (roll < 0.8)
                game.Drag(Anywhere(), Anywhere(), frames: dice.Next(2, 30));
            else if (roll < 0.84)
                game.Roll(dice.Next(-5, 6));
            else if (roll < 0.86)
                Blur();
            else if (roll < 0.875)
                JumpTheCalendar();
            else if (roll < 0.9 && IsRacing())
                DriveToTheEnd();
            else
                game.Wait(dice.NextDouble() * 3);
            Look();
        }

        /// <summary>Now and then the monkey drives well, to the finish or the wreck, so as to see what follows a race.</summary>
        private bool IsRacing() => game.Run.Stage.Single<RaceManager>() is { isStarted: true, isFinished: false };

        private void DriveToTheEnd()
        {
            try
            {
                game.Drive(new SkilledDriver());
            }
            catch (PlayException) when (game.Run.Stage.Single<RaceManager>() is null)
            {
                // The race gave way to another scene, as a restart does, before it had an outcome.
            }
        }

        private void PressKey()
        {
            var key = Keys[dice.Next(Keys.Length)];
            game.Hold(key).Frames(dice.Next(0, FrameClock.FramesPerSecond * 2));
            if (game.Run.Input.IsHeld(key))
                game.Release(key);
        }

        private void HoldAWhile(Key key)
        {
            game.Hold(key);
            if (game.Run.Stage.Single<RaceManager>() is not null)
                game.Wait(1);
            if (game.Run.Input.IsHeld(key))
                game.Release(key);
        }

        private void Blur()
        {
            game.Run.SetFocus(false);
            game.Frames(dice.Next(1, 120));
            game.Run.SetFocus(true);
            game.Frame();
        }

        /// <summary>Mostly forwards, by minutes to days, as after a pause or a night; now and then back, as when a clock is corrected.</summary>
        private void JumpTheCalendar()
        {
            var hours = dice.NextDouble() < 0.2 ? -dice.NextDouble() * 30 : Math.Pow(dice.NextDouble(), 3) * 72;
            game.Skip(TimeSpan.FromHours(hours));
        }

        private Vector2 Anywhere() =>
            new((float)dice.NextDouble() * game.Run.Screen.Width, (float)dice.NextDouble() * game.Run.Screen.Height);

        private void Look()
        {
            if (game.Run.App.IsQuitting)
            {
                // The player quit; they start the game again on the same save.
                framesBefore += game.Run.Clock.Frame;
                game.Dispose();
                game = Harness.Play.Scene(SceneNames.Consent, options: machine);
            }

            Scenes.Add(game.Run.Stage.SceneName);
            foreach (var animator in game.Run.Stage.FindAll<Animator>())
            {
                if (animator.Owner.ActiveInScene && animator.GetBool(Skin.IsOn))
                    Windows.Add(NameOf(animator.Owner));
            }

            // Windows that open as they are shown, with no switch of their own.
            foreach (var shown in game.Run.Stage.FindAll<FadeGroup>())
            {
                if (shown.Owner.Name == "Window" && shown.Owner.ActiveInScene && shown.Alpha > 0)
                    Windows.Add(NameOf(shown.Owner));
            }
        }

        /// <summary>A window by its own name, or by its holder's where its own is that of every window.</summary>
        private static string NameOf(SceneObject window) =>
            window.Name == "Window" && window.Parent is { } holder ? $"{holder.Name}/{window.Name}" : window.Name;

        private string? Check()
        {
            var progress = ProgressManager.instance.game;
            if (progress.currency < 0 || progress.energy < 0)
                return $"the balance is {progress.currency} coins and {progress.energy} fuel in \"{game.Run.Stage.SceneName}\"";
            return null;
        }

        /// <summary>Leaves by the buttons that lead out and by keys, as a player would who wants the map.</summary>
        private string? FindWayBack()
        {
            var from = game.Run.Stage.SceneName;
            var deadline = Frames + (long)(SecondsForTheWayBack * FrameClock.FramesPerSecond);
            for (var attempt = 0; !IsHome(); attempt++)
            {
                if (Frames > deadline)
                    return $"no way back to the map from \"{from}\" within {SecondsForTheWayBack} s; stuck in \"{game.Run.Stage.SceneName}\" {Describe()}";

                var outward = game.ReachableButtons.FirstOrDefault(IsWayOut);
                if (outward is not null && attempt % 3 != 2)
                    game.Click(outward, patience: 1);
                else
                    HoldAWhile(KeysOut[attempt / 3 % KeysOut.Length]);
                game.Wait(0.5);
                Look();
            }

            WaysBack++;
            return null;
        }

        /// <summary>What the player sees, for a report of where they are stuck.</summary>
        private string Describe()
        {
            var buttons = game.ReachableButtons.Select(button => button.Owner.Name);
            var labels = game.ShownLabels.Select(label => label.Text).Where(text => text.Length > 0).Take(12);
            var race = game.Run.Stage.Single<RaceManager>() is { } manager
                ? $", the car at {manager.car.Position} facing {manager.car.Up}, the race {game.State} at time scale {game.Run.Clock.Scale}"
                : "";
            return $"with the buttons [{string.Join(", ", buttons)}] and the texts [{string.Join(" | ", labels)}]{race}";
        }

        private bool IsHome() => game.Run.Stage.SceneName == SceneNames.Map && !GameManager.instance.IsLoading;

        private static bool IsWayOut(Button button) =>
            button.Owner.Name.Contains("close", StringComparison.OrdinalIgnoreCase)
            || button.Owner.Name.Contains("back", StringComparison.OrdinalIgnoreCase)
            || button.Owner.AllBelow<Label>().Exists(label => WaysOut.Contains(label.Text) || WaysOut.Contains(label.Key));
    }
}
