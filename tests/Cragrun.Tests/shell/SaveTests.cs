using System.Globalization;
using System.Xml.Linq;

namespace Cragrun.Tests;

public sealed class SaveTests
{
    private const string GameKey = "ProgressManager+Game+p_game";
    private const string CarsKey = "ProgressManager+CarUpgrades[]+p_cars";
    private const string LevelsKey = "ProgressManager+Levels+p_levels";
    private const string SettingsKey = "ProgressManager+Settings+p_settings";

    private static readonly string[] Keys =
    [
        GameKey, CarsKey, LevelsKey, SettingsKey, "ProgressManager+Review+p_review", "ProgressManager+Notifications+p_notifications",
        "ProgressManager+Purchases+p_purchases", "ProgressManager+Facebook+p_facebook", "ProgressManager+Tutorial+p_tutorial",
    ];

    public static TheoryData<string> EachKey => [.. Keys];

    [Fact]
    public void AFreshSaveIsStoredInTheFormThatOlderVersionsWrote()
    {
        using var game = Play.Empty();
        ProgressManager.SaveAll();

        Assert.Equal(Keys.Order(), game.Options.Disk.Contents.Texts.Keys.Order());
        var stored = Keys.Select(key => XElement.Parse(Store.GetText(key))).ToDictionary(root => root.Name.LocalName);
        Assert.Equal(6, stored["ArrayOfCarUpgrades"].Elements("CarUpgrades").Count());
        Assert.Equal("2019-01-14T00:00:00", stored["Game"].Element("EsterEndTime")!.Value);
        Assert.Equal(["p_fb_freeSpin", "p_fb_newWindow"], stored["Facebook"].Elements().Select(field => field.Name.LocalName));
        Assert.Equal(Enumerable.Repeat("true", 7), stored["Levels"].Descendants("PackInfo").Select(slot => slot.FirstAttribute!.Value));
    }

    [Theory]
    [MemberData(nameof(EachKey))]
    public void ADamagedRecordIsKeptAsideAndTheOtherEightSurvive(string damaged)
    {
        var machine = PlayedMachine();
        var before = machine.Disk.Contents.Copy().Texts;
        var torn = machine.Disk.Contents.Texts[damaged] = before[damaged][..^30];

        using var game = Play.Empty(machine);
        ProgressManager.SaveAll();

        Assert.All(Keys.Except([damaged]), key => Assert.Equal(before[key], Store.GetText(key)));
        Assert.NotEqual(before[damaged], Store.GetText(damaged));
        Assert.Equal(torn, Store.GetText(damaged + ProgressManager.UnreadableSuffix));
        Assert.Single(game.Errors);
    }

    [Theory]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    [InlineData("th-TH")]
    public void ASaveReadsTheSameInAnotherCulture(string culture)
    {
        var machine = PlayedMachine();
        var before = machine.Disk.Contents.Copy().Texts;
        CultureInfo.CurrentCulture = new CultureInfo(culture);

        using var game = Play.Empty(machine);
        ProgressManager.SaveAll();

        Assert.Equal(before, machine.Disk.Contents.Texts);
        Assert.Equal(machine.Calendar.Now.DateTime, GameEnergyLogic.instance.lastAddedDate);
    }

    [Fact]
    public void ValuesOutOfRangeAreRepairedAndWhatIsSoundIsKept()
    {
        using var game = Play.Empty();
        Store.SetText(GameKey, """
            <Game><RealActiveCar>1</RealActiveCar><activeCar>9</activeCar><currency>700</currency><energy>-4</energy><retired>1</retired>
            <boughtCars><boolean>true</boolean><boolean>true</boolean></boughtCars></Game>
            """);
        Store.SetText(CarsKey, """
            <ArrayOfCarUpgrades><CarUpgrades><armorActLev>40</armorActLev><engineActLev>3</engineActLev><activeDecal>7</activeDecal>
            <ramSkiner><int>0</int></ramSkiner></CarUpgrades></ArrayOfCarUpgrades>
            """);
        Store.SetText(LevelsKey, """
            <Levels><active_pack>0</active_pack><active_level>99</active_level>
            <_pack><PackInfo /><PackInfo /><PackInfo><isOpen>true</isOpen><_level /></PackInfo></_pack></Levels>
            """);
        Store.SetText(SettingsKey, "<Settings><isGhost>false</isGhost><forDailyStart>3</forDailyStart><dailyChal /></Settings>");

        var save = Saves.Current;

        Assert.Equal((1, 700, 0), (save.game.activeCar, save.game.currency, save.game.energy));
        Assert.Equal([true, true, false, false, false, false], save.game.boughtCars);
        Assert.Equal((6, 6, 3, -1), (save.cars.Length, save.cars[0].armorActLev, save.cars[0].engineActLev, save.cars[0].activeDecal));
        Assert.Equal([1, -1, -1, -1], save.cars[0].ramSkiner);
        Assert.Equal((1, 1), (save.levels.active_pack, save.levels.active_level));
        Assert.Equal((true, false, false), (save.levels.Pack(2).isOpen, save.levels.Pack(2).Level(13).isOpen, save.levels.Pack(6).isOpen));
        Assert.Equal((false, 0, 3), (save.settings.isGhost, save.settings.forDailyStart, save.settings.dailyChal.Length));
    }

    [Theory]
    [InlineData(LevelsKey, "<Levels><active_pack>99</active_pack><active_level>-3</active_level><isTurnire>true</isTurnire></Levels>")]
    [InlineData(LevelsKey, "<Levels><_pack><PackInfo><isOpen>false</isOpen><_level><LevelInfo /></_level></PackInfo></_pack></Levels>")]
    [InlineData(GameKey, "<Game><activeCar>-1</activeCar><RealActiveCar>9</RealActiveCar><energy>99999</energy></Game>")]
    [InlineData(CarsKey, "<ArrayOfCarUpgrades><CarUpgrades><engineActLev>-5</engineActLev><activeDecal>99</activeDecal></CarUpgrades></ArrayOfCarUpgrades>")]
    [InlineData(SettingsKey, "<Settings><showGDPRads>true</showGDPRads><dailyChal><ChallengesItem><MT>77</MT><RT>-2</RT><kilkist>0</kilkist></ChallengesItem></dailyChal></Settings>")]
    [InlineData("ProgressManager+Tutorial+p_tutorial", "<Tutorial><p_tutorRace>7</p_tutorRace><p_tutorShop>-1</p_tutorShop></Tutorial>")]
    public void AGameStartsAndRacesOnARecordWithValuesOutOfRange(string key, string record)
    {
        var machine = PlayedMachine();
        machine.Disk.Contents.Texts[key] = record;

        using var game = Play.Scene(SceneNames.Consent, options: machine);

        // A record that falls back to its defaults brings back what it held, such as the comic of a first start.
        game.WaitUntil(() => Stage.SceneName == SceneNames.Map || Stage.Single<RaceManager>() is not null || game.FindButton("NEXT") is not null, 60);
        while (game.FindButton("NEXT") is not null)
            game.Press(Key.Enter).Wait(0.5);
        if (Stage.SceneName == SceneNames.Map)
            game.Wait(2).Load(SceneNames.ActiveRace());
        game.WaitUntil(() => Stage.Single<RaceManager>() is not null, 60).StartRace().Wait(3);

        Assert.Equal(key == GameKey ? 0 : 1234567, Saves.Current.game.currency);
        Assert.True(Saves.Current.game.energy >= 0);
    }

    [Fact]
    public void OldPlainKeysMoveIntoTheRecords()
    {
        using var game = Play.Empty();
        Store.SetInt("tutorRace", 1);
        Store.SetText("fb_id", "someone");

        Assert.Equal(("someone", 1), (Saves.Current.facebook.fb_id, Saves.Current.tutorial.tutorRace));
        Assert.Equal(Keys.Order(), game.Options.Disk.Contents.Texts.Keys.Order());
        Assert.Equal(("someone", 1), (Saves.Current.facebook.fb_id, Saves.Current.tutorial.tutorRace));
    }

    [Fact]
    public void ReadingStaysOffTheDiskAndLeavingWritesEverything()
    {
        var machine = new PlayOptions();
        using (var game = Play.Scene(SkinScenes.Gallery, options: machine).Wait(1))
        {
            var writes = machine.Disk.Writes;
            Saves.Current.Car.engineActLev = 2;
            for (var frame = 0; frame < 10; frame++, game.Frame()) Assert.Equal(2, Saves.Current.cars[0].engineActLev);
            Assert.Equal(writes, machine.Disk.Writes);
        }

        using var restarted = Play.Empty(machine);
        Assert.Equal(2, Saves.Current.Car.engineActLev);
    }

    [Fact]
    public void AResetLeavesNoKeyAndDefaultRecords()
    {
        using var game = Play.Empty(PlayedMachine());

        Saves.Current.Reset();

        Assert.Equal((0, 0, 6), (Saves.Current.game.currency, Saves.Current.Car.armorActLev, Saves.Current.cars.Length));
        Assert.Empty(game.Frame().Options.Disk.Contents.Texts);
    }

    [Fact]
    public void NotificationsAreFoundByTheirFirstNameAndAProductIsBoughtOnce()
    {
        var notifications = new ProgressManager.Notifications();
        notifications.Add(4, "fuel");
        notifications.Add(5, "fuel");
        notifications.Remove(99);
        Assert.Equal((4, -1), (notifications.GetNotificationId("fuel"), notifications.GetNotificationId("Fuel")));

        notifications.Remove("fuel");
        Assert.Equal([("", 0), ("fuel", 5)], notifications.notifications.Select(entry => (entry.name, entry.id)));

        var purchases = new ProgressManager.Purchases();
        Assert.Equal((true, false), (purchases.Add("item"), purchases.Add("item")));
        Assert.Equal(["item"], purchases.purchases);
    }

    /// <summary>A machine on which every record differs from its defaults.</summary>
    private static PlayOptions PlayedMachine()
    {
        using var game = Play.Empty();
        Saves.Reach(Locations.Pompei, 4);
        Saves.Coins(1234567);
        Saves.Fuel(20);
        var save = Saves.Current;
        save.Car.armorActLev = 3;
        save.review.atLeastOnePurchase = true;
        save.notifications.Add(7, "İlk");
        save.purchases.Add("item");
        save.facebook.p_fb_freeSpin = 1;
        ProgressManager.SaveAll();
        return game.Options;
    }
}
