/*
 * Calls the race manager's own methods for pickups, kills, flips and lessons, and checks the
 * counters they change and the events they raise. Each test starts a race or a grid, subscribes to
 * the events it needs, makes the call and compares what was heard with the figures. Holdings and
 * Shown take snapshots of the player's stock and of the explosions on show. Saved statistics carry
 * totals, so most are compared with a value read beforehand.
 */
namespace Cragrun.Tests;

/// <summary>What the race does with a pickup, a flip or a kill, and whom it tells.</summary>
public sealed class RaceCounterTests
{
    [Theory]
    [InlineData(Boosts.enBoost.Coin, 2.9f, 2, null)]
    [InlineData(Boosts.enBoost.Health, 30, 30, Pool.Explosion.exp3)]
    [InlineData(Boosts.enBoost.Nitro, 40, 40, Pool.Explosion.exp2)]
    [InlineData(Boosts.enBoost.Rocket, 2, 2, Pool.Explosion.exp4)]
    public void APickupFillsItsOwnPartOfTheCarShowsItsEffectAndIsRetired(Boosts.enBoost kind, float cost, float gain, Pool.Explosion? effect)
    {
        using var game = Play.Race(Locations.Egypt, 4);
        var (race, car) = (game.Manager, game.Car);
        // Health is halved and turbo emptied to make room: on a full car the gains of 30 and 40
        // per cent would be cut off.
        car.HealthModule.ChangeHealth(-car.HealthModule.MaxValue / 2);
        car.TurboModule.barrel.Value = 0;
        var before = Holdings(race);
        var pickup = new SceneObject("Pickup");

        race.AddBoost(kind, cost, pickup, ignor: false);

        var gained = Holdings(race).Zip(before, (now, was) => now - was).ToArray();
        // The kind serves as the index, which works because Holdings lists its figures in the
        // order of the enum.
        Assert.Equal(gain, gained[(int)kind], tolerance: 0.01f);
        // The sum equals the one gain, so no other holding has changed along with it.
        Assert.Equal(gain, gained.Sum(), tolerance: 0.01f);
        Assert.False(pickup.Active);
        Assert.Equal(effect is null ? [] : [effect.Value], Shown());
    }

    [Fact]
    public void ARocketBoosterArrivesBeforeTheStartWithNoEffectAndRetiresNothing()
    {
        using var game = Play.Grid(Locations.Egypt, 4);
        var rockets = game.Car.WeaponModule.barrel.Value;

        game.Manager.AddBoost(Boosts.enBoost.Rocket, 3, null, ignor: true);

        // The rockets are added although the pickup is null and the race has not started.
        Assert.Equal(rockets + 3, game.Car.WeaponModule.barrel.Value);
        Assert.Empty(Shown());
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void InAChallengeACoinCountsButTellsNeitherTheCoinLabelNorTheMission(bool challenge, int told)
    {
        using var game = Play.Race(Locations.Egypt, 4);
        Saves.Current.settings.chalengesStart = challenge;
        var (labels, missions) = (new List<int>(), 0);
        // The label's event passes a number, which is kept so that the figure can be checked as
        // well as the call.
        game.Manager.UpdateCoinLAbelEvent += labels.Add;
        game.Manager.OnMissionProgressUpdate += () => missions++;

        game.Manager.AddBoost(Boosts.enBoost.Coin, 5, null, ignor: false);

        // The coins are counted in both cases, and only the two notices depend on the challenge
        // setting.
        Assert.Equal((5, told, told), (game.Manager.coins, labels.Count, missions));
        Assert.Equal(told == 1 ? [5] : [], labels);

        // The coin label of a challenge shows the challenge's figure, which a coin count never replaces.
        var coin = game.Hud.view.Coin;
        var before = coin.Text;
        game.Hud.view.SetCoin(9);
        Assert.Equal(challenge ? before : "9", coin.Text);
    }

    [Theory]
    [InlineData(false, "击败", 1)]
    [InlineData(true, " 击败 首领", 0)]
    public void AKillIsAnnouncedAndOnlyAnOrdinaryOneShakesTheCameraAndCountsForLife(bool boss, string message, int lifetime)
    {
        using var game = Play.Race(Locations.Egypt, 4);
        var race = game.Manager;
        var (told, shakes, kills) = (new List<string>(), 0, Saves.Current.game.statistics.totalKills);
        race.OnShowBonusMessage += (text, style) => told.Add($"{text}/{style}");
        race.onEnemyKilledEvent += () => shakes++;

        if (boss) race.OnBossKilled();
        else race.OnEnemyKill();

        Assert.Equal([$"{message}/{InterfaceView.AnimStyle.BonusMessageAnim2}"], told);
        // A boss adds to the race's own kills like any other, but neither shakes the camera nor
        // adds to the lifetime total.
        Assert.Equal((1, lifetime, kills + lifetime), (race.enemiesKilled, shakes, Saves.Current.game.statistics.totalKills));
    }

    [Theory]
    [InlineData(Locations.Egypt, "STRONGMAN/1")]
    [InlineData(Locations.Nemesis, "JUGGERNAUT/1")]
    [InlineData(Locations.Necropolis, null)]
    public void ABossKillEarnsItsLocationsAchievementAndAFlipCountsForLife(int location, string? boss)
    {
        using var game = Play.Grid(location, 4);
        var heard = new List<string>();
        GameCenterWrapper.AchievementReported += (type, count) => heard.Add($"{type}/{count}");

        game.Manager.OnBossKilled();
        // Necropolis has no achievement for its boss, so nothing at all may be reported there.
        Assert.Equal(boss is null ? [] : [boss], heard);

        heard.Clear();
        var flips = Saves.Current.game.statistics.flipsDone;
        // One flip reports the new lifetime total to two achievements, in this order.
        game.Manager.OnFlipAdd(-1);
        Assert.Equal([$"FLIPPER/{flips + 1}", $"ACE/{flips + 1}"], heard);
    }

    [Fact]
    public void ALessonStopsTimeOnlyWhenATutorialListens()
    {
        using var game = Play.Race(Locations.Egypt, 4);
        var race = game.Manager;
        // The game's own tutorial is unsubscribed so that nobody listens, and the clock must then
        // keep running at 1.
        race.onShowTutorial -= Stage.Single<TutorialInterface>()!.ShowTutorial;
        race.ShowTutorial(TutorialType.nitro);
        Assert.Equal(1, Clock.Scale);

        var heard = new List<(TutorialType, float)>();
        // The scale is noted inside the handler, which shows that time has already stopped when
        // the listener is called.
        race.onShowTutorial += type => heard.Add((type, Clock.Scale));
        race.ShowTutorial(TutorialType.rocket);
        Assert.Equal((TutorialType.rocket, 0f), Assert.Single(heard));
    }

    /// <summary>Coins, per cent of full health and of full turbo, and rockets, in the order of the pickups' kinds.</summary>
    private static float[] Holdings(RaceManager race)
    {
        var car = race.carController;
        return
        [
            race.coins, 100 * car.HealthModule.Value / car.HealthModule.MaxValue,
            100 * car.TurboModule.barrel.Value / car.TurboModule.barrel.MaxValue, car.WeaponModule.barrel.Value,
        ];
    }

    /// <summary>
    /// Lists the kinds with at least one active copy in the pool. A kind without a name, or a
    /// missing pool or list, counts as not shown.
    /// </summary>
    private static Pool.Explosion[] Shown() =>
    [
        .. Enum.GetValues<Pool.Explosion>().Where(kind =>
            Pool.name(kind) is { } name && Pool.instance?.allObjectsWithName(name)?.Any(copy => copy.Active) == true),
    ];
}
