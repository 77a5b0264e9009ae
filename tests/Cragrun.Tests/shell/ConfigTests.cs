/*
 * Checks the packaged level table, the settings and the tuning assets, and what is used in their
 * place when a file is missing, malformed or overridden. The tests steer this through files: a
 * content folder handed to Play.Empty stands for the packaged data, and Play.WriteDataFile puts
 * the user's own settings and cached tables in place before the first lookup. The remaining tests
 * cover the upgrades some cars come with, and the reading of one line of an FTP listing.
 */
namespace Cragrun.Tests;

public sealed class ConfigTests
{
    [Fact]
    public void TheLevelTableHasEveryLevelAndEachBossRacesAlone()
    {
        using var game = Play.Empty();
        var packs = Config.Levels().packs;

        Assert.Equal(Enumerable.Repeat(Locations.LevelCount, Locations.Count), packs.Select(pack => pack.levels.Count));
        Assert.All(packs.SelectMany(pack => pack.levels), level =>
        {
            // Enemies are written as a comma-separated list such as a_1,b_2. A boss level must
            // hold exactly one entry, while other levels may hold one or more.
            var isBoss = level.mission == SerializableClasses.LevelData.Mission.KillBoss;
            Assert.Matches(isBoss ? @"^\w_\d$" : @"^\w_\d(,\w_\d)*$", level.enemies);
            Assert.NotEqual(SerializableClasses.LevelData.Mission.Demolisher, level.mission);
        });
    }

    [Fact]
    public void EveryRecordAndTableCanBeMadeReadyOnAThreadWithNoGame()
    {
        var failures = new List<string>();
        // No game exists here, so preparing a type that needs one throws. Failures are caught
        // inside the thread, where an unhandled exception would end the whole test process, and
        // gathered so that all failing types show at once.
        var warming = new Thread(() =>
        {
            foreach (var type in RecordWarmer.Records)
            {
                try
                {
                    XML.Prepare(type);
                }
                catch (Exception failure)
                {
                    failures.Add($"{type.Name}: {failure.Message}");
                }
            }
        });
        warming.Start();
        // The list is written by the other thread without a lock, so it is read only after the
        // join.
        warming.Join();

        Assert.Empty(failures);
        Assert.Contains(typeof(SerializableClasses.GameData), RecordWarmer.Records);
        // Guards against an empty list of records, with which the loop above would pass without
        // checking anything.
        Assert.True(RecordWarmer.Records.Count() > 10);
    }

    [Fact]
    public void AMalformedPackagedTableIsNamedInItsError()
    {
        var content = Directory.CreateTempSubdirectory("cragrun-");
        content.CreateSubdirectory("config");
        File.WriteAllText(Path.Combine(content.FullName, "config", "LevelData.xml"), "<GameData><packs>");
        try
        {
            using var game = Play.Empty(new PlayOptions { ContentFolder = content.FullName });
            var error = Assert.Throws<ContentException>(() => Config.Levels());
            Assert.StartsWith("config/LevelData.xml: ", error.Message);
        }
        finally
        {
            // The game is declared inside the try block, so it is disposed before its content
            // folder is deleted here.
            content.Delete(recursive: true);
        }
    }

    /// <summary>
    /// The packaged table has 6 packs and the cached one in the first row has 1, so the count tells
    /// which was used. A broken cached table falls back to the packaged one and logs one error;
    /// with the cache off the file makes no difference and logs nothing.
    /// </summary>
    [Theory]
    [InlineData(true, "<GameData><packs><PackData /></packs></GameData>", 1, 0)]
    [InlineData(true, "<GameData><packs>", 6, 1)]
    [InlineData(false, "<GameData />", 6, 0)]
    public void ACachedTableIsUsedOnlyWhenSwitchedOnAndReadable(bool useCache, string cached, int packs, int errors)
    {
        using var game = Play.Empty();
        Play.WriteDataFile("settings/ConfigSettings.xml", XML.Serialize(new ConfigSettings { useCache = useCache }));
        Play.WriteDataFile("LevelData.xml", cached);

        Assert.Equal((packs, errors), (Config.Levels().packs.Count, game.Errors.Count()));
    }

    [Theory]
    [InlineData("config/tables/LevelData", "LevelData")]
    [InlineData("LevelData", "LevelData")]
    [InlineData("a/b/", "")]
    public void AFolderedNameKeepsOnlyWhatFollowsItsLastSlash(string name, string kept) => Assert.Equal(kept, Config.removeFolderNames(name));

    [Fact]
    public void ALevelIsLookedUpByItsLocationAndNumberCountedFromOne()
    {
        using var game = Play.Empty();
        Play.WriteDataFile("settings/ConfigSettings.xml", XML.Serialize(new ConfigSettings { useCache = true }));
        // The three levels get base levels 21, 22 and 23 and sit in the second pack, after an
        // empty first one. Location 2, level 3 must therefore give 23; counting from zero would
        // miss it.
        var levels = string.Concat(Enumerable.Range(1, 3).Select(level => $"<LevelData><baseLevel>2{level}</baseLevel></LevelData>"));
        Play.WriteDataFile("LevelData.xml", $"<GameData><packs><PackData /><PackData><levels>{levels}</levels></PackData></packs></GameData>");
        Saves.Current.levels.SetActive(2, 3);

        Assert.Equal(23, Config.ActiveLevel().baseLevel);
    }

    /// <summary>
    /// The second row's closing tag does not match, and the third puts the text where a true or
    /// false belongs. Both leave the password empty, and neither error may quote the text in the
    /// log.
    /// </summary>
    [Theory]
    [InlineData("<ConfigSettings><password>hunter22</password></ConfigSettings>", "hunter22")]
    [InlineData("<ConfigSettings><password>hunter22</pasword></ConfigSettings>", "")]
    [InlineData("<ConfigSettings><useCache>hunter22</useCache></ConfigSettings>", "")]
    public void TheRemoteLoginComesOnlyFromTheUserAndIsNeverLogged(string setting, string password)
    {
        using var game = Play.Empty();
        Play.WriteDataFile("settings/ConfigSettings.xml", setting);

        Assert.Equal(password, ConfigSettings.Instance.password);
        Assert.DoesNotContain(game.Logged, entry => entry.Message.Contains("hunter22"));
    }

    [Fact]
    public void TheCarsAreRaisedToTheUpgradesTheyComeWith()
    {
        using var game = Play.Empty();
        // One value above what the car comes with, one below it and one unrelated choice, to show
        // that the update only raises. Defender keeps armour 5 while its engine goes up to 4,
        // Alien's engine goes from 1 to 6, and Rhino keeps colour 3.
        var cars = Saves.Current.cars;
        (cars[Cars.Defender].armorActLev, cars[Cars.Alien].engineActLev, cars[Cars.Rhino].activeColor) = (5, 1, 3);

        CarsDefaultUpgrades.instance.UpdateSettings();

        Assert.Equal([0, 2, 6, 6, 4, 0], cars.Select(car => car.boughtWheels));
        Assert.Equal([0, 0, 6, 6, 5, 0], cars.Select(car => car.armorActLev));
        Assert.Equal([0, 0, 6, 6, 4, 0], cars.Select(car => car.engineActLev));
        Assert.Equal([0, 0, 0, 0, 4, 0], cars.Select(car => car.activeWheel));
        Assert.Equal([-1, -1, -1, -1, -1, 3], cars.Select(car => car.activeColor));
        Assert.All(new[] { Cars.Alien, Cars.Dragon }, car => Assert.Equal([1, 1, 1, 1], cars[car].ramSkiner.Take(4)));
        Assert.Same(cars, CarsDefaultUpgrades.instance.CarUpgrades);
        // The test itself never saves, so finding the value in the store shows that the update
        // wrote it.
        Assert.Contains("<armorActLev>5</armorActLev>", Store.GetText("ProgressManager+CarUpgrades[]+p_cars"));
    }

    [Fact]
    public void AMissingTuningAssetGivesItsDefaultsAndIsKept()
    {
        // The content folder stays empty, so each tuning asset is missing. Asking twice must give
        // the same object, or changes made to the defaults would be lost between reads.
        var content = Directory.CreateTempSubdirectory("cragrun-");
        using (var game = Play.Empty(new PlayOptions { ContentFolder = content.FullName }))
        {
            var prices = PriceConfig.instance;

            Assert.Equal((20, "", 0), (prices.timers.resultBonusPercents, prices.dailyBonus.amountPrefix, prices.energy.eachStart));
            Assert.Same(prices, PriceConfig.instance);
            Assert.Same(ConfigFormap.instance, ConfigFormap.instance);
            Assert.Empty(ConfigForDecalsGarage.instance.Decals);
            Assert.False(ConfigSettings.Instance.useCache);
        }

        content.Delete(recursive: true);
    }

    [Fact]
    public void AListingLineWithATimeOfDayIsDatedThisYear()
    {
        using var game = Play.Empty();
        // A listing gives a time in place of the year for recent entries, so the year has to come
        // from the game's clock. The leading d marks a directory, and the name keeps its space.
        var entry = new ConfigSettings.FTPListDetail("drwxr-xr-x  2 ftp staff  4096 Feb  3 09:41 old tables");
        Assert.Equal((true, "old tables", new DateTime(Clock.Now.Year, 2, 3, 9, 41, 0)), (entry.IsDirectory, entry.Name, entry.Date));
    }
}
