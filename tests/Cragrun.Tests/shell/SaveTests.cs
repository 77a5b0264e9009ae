/*
 * Checks that the player's progress survives storing, damage, odd values, older formats, other
 * cultures and time zones. Progress is a set of records, each kept as XML text under its own key
 * of the Store, which lies either on the disk of a PlayOptions machine or in a real folder through
 * DiskStoreFile, with a current and a previous file. The usual path is to play and save, change
 * the stored text, start a new game on the same machine or folder, and read Saves.Current or the
 * store again. Text has to be put in place before Saves.Current is first read, since that is when
 * the records are loaded. The helpers at the end build played saves and damage chosen elements.
 */
#pragma warning disable CS0618 // out-of-date members of the save, still stored and still called
using System.Globalization;
using System.Text.Json.Nodes;
using System.Xml.Linq;

namespace Cragrun.Tests;

public sealed class SaveTests
{
    /// <summary>
    /// The keys are written out in full, so that a change to any of them, which would leave
    /// existing saves unread, fails the tests.
    /// </summary>
    private const string GameKey = "ProgressManager+Game+p_game";
    private const string CarsKey = "ProgressManager+CarUpgrades[]+p_cars";
    private const string LevelsKey = "ProgressManager+Levels+p_levels";
    private const string SettingsKey = "ProgressManager+Settings+p_settings";

    /// <summary>
    /// All nine records. Several tests compare this list with the whole set of stored keys, so a
    /// new record has to be added here too.
    /// </summary>
    private static readonly string[] Keys =
    [
        GameKey, CarsKey, LevelsKey, SettingsKey, "ProgressManager+Review+p_review", "ProgressManager+Notifications+p_notifications",
        "ProgressManager+Purchases+p_purchases", "ProgressManager+Facebook+p_facebook", "ProgressManager+Tutorial+p_tutorial",
    ];

    [Fact]
    public void AFreshSaveIsStoredInTheFormThatOlderVersionsWrote()
    {
        using var game = Play.Empty();
        ProgressManager.SaveAll();

        Assert.Equal(Keys.Order(), game.Options.Disk.Contents.Texts.Keys.Order());
        // The lookup is by root element name, which differs for each record; two records with the
        // same name would throw here.
        var stored = Keys.Select(key => XElement.Parse(Store.GetText(key))).ToDictionary(root => root.Name.LocalName);
        Assert.Equal(6, stored["ArrayOfCarUpgrades"].Elements("CarUpgrades").Count());
        Assert.Equal("2019-01-14T00:00:00", stored["Game"].Element("EsterEndTime")!.Value);
        // Only fields with a value get an element: fb_id is unset in a fresh save and so is not
        // written.
        Assert.Equal(["p_fb_freeSpin", "p_fb_newWindow"], stored["Facebook"].Elements().Select(field => field.Name.LocalName));
        // There are seven slots for six locations because index 0 is unused. Empty slots are
        // written out as nil instead of being left out, which keeps each location at its index
        // when the list is read back.
        Assert.Equal(Enumerable.Repeat("true", 7), stored["Levels"].Descendants("PackInfo").Select(slot => slot.FirstAttribute!.Value));
    }

    /// <summary>Each record, with one element in it to damage: (key, path below the root, kind of value).</summary>
    private static readonly (string Key, string Path, string Kind)[] Targets =
    [
        (GameKey, "currency", "int"), (GameKey, "EsterEndTime", "date"), (CarsKey, "CarUpgrades[0]/armorActLev", "int"),
        (LevelsKey, "_pack/PackInfo[1]/_level/LevelInfo[3]/isFirstPlace", "bool"), (LevelsKey, "active_pack", "byte"),
        ("ProgressManager+Review+p_review", "atLeastOnePurchase", "bool"), (SettingsKey, "isGhost", "bool"),
        ("ProgressManager+Notifications+p_notifications", "notifications/Notification[1]/id", "int"),
        ("ProgressManager+Purchases+p_purchases", "purchases/string[0]", "text"), ("ProgressManager+Facebook+p_facebook", "p_fb_freeSpin", "int"),
        ("ProgressManager+Tutorial+p_tutorial", "p_tutorRace", "int"),
    ];

    /// <summary>
    /// Builds the rows for the damage test. Rows with a path damage one element of a record, with
    /// the kinds of damage its type allows; rows with an empty path damage the record as a whole.
    /// </summary>
    public static TheoryData<string, string, string> Damages()
    {
        var rows = new TheoryData<string, string, string>();
        foreach (var (key, path, kind) in Targets)
        {
            rows.Add(key, path, "a name flipped");
            rows.Add(key, path, "cut short");
            // Any word is a valid text, so this damage means nothing for a text element.
            if (kind != "text")
                rows.Add(key, path, "a word in place of a value");
            if (kind is "int" or "byte")
                rows.Add(key, path, "past the range");
            if (kind == "date")
                rows.Add(key, path, "not ISO");
            // When both files are damaged the value has to come from a fresh record, which is sure
            // to hold only the elements directly under its root. A deeper one, such as a purchase,
            // may not exist there.
            if (!path.Contains('/'))
                rows.Add(key, path, "a word in place of a value, in both files");
        }

        foreach (var key in Keys)
        {
            // Valid JSON, but none of these is the text that a record is stored as.
            foreach (var json in new[] { "true", "null", "1.5", "99999999999", "{}" })
                rows.Add(key, "", json);
            rows.Add(key, "", "the key gone");
        }

        // The mark goes at the front of the whole file; the key only names a record to compare
        // afterwards.
        rows.Add(GameKey, "", "a byte-order mark");
        return rows;
    }

    /// <summary>
    /// Builds the expected record next to the damage: it starts as the undamaged current record,
    /// then the parts that cannot be read are replaced from the previous file, or from a fresh
    /// record when both files are damaged. A game is then started on the damaged folder, and what
    /// it saves must equal that.
    /// </summary>
    [Theory]
    [MemberData(nameof(Damages))]
    public void ADamagedRecordKeepsWhatCanBeReadAndTakesTheRestFromTheSaveBefore(string key, string path, string damage)
    {
        // Declared first and so disposed last, after the game that uses the folder has ended.
        using var folder = new TempFolder();
        var disk = new DiskStoreFile(folder.Path);
        PlayTwice(folder.Path);
        var (current, previous) = (Records(disk.CurrentPath), Records(disk.PreviousPath));
        // Taken now because it runs a game of its own, which has to be over before the game under
        // test starts.
        var fresh = FreshRecords();

        var expected = XElement.Parse(current[key]);
        switch (damage)
        {
            case "a byte-order mark":
                File.WriteAllBytes(disk.CurrentPath, [0xEF, 0xBB, 0xBF, .. File.ReadAllBytes(disk.CurrentPath)]);
                break;
            case "the key gone":
                Damage(disk.CurrentPath, key, value: null, remove: true);
                expected = XElement.Parse(previous[key]);
                break;
            // Catches each remaining damage to a whole record. It has to stand after the two cases
            // above, whose rows have an empty path as well.
            case var json when path == "":
                Damage(disk.CurrentPath, key, JsonNode.Parse(json));
                expected = XElement.Parse(previous[key]);
                break;
            case "cut short":
                Damage(disk.CurrentPath, key, Damaged(current[key], path, damage));
                // A text that breaks off loses the element at the break and everything after it.
                // The whole top-level element around the break is replaced, so a cut inside the
                // first car takes that car and all later ones from the previous file.
                var cut = TopLevel(Find(expected, path));
                // The list is made before the loop because replacing an element detaches it, which
                // would end a walk along its siblings. Each lost element is matched by its name
                // and its position among those of the same name, for instance CarUpgrades[2].
                foreach (var lost in cut.ElementsAfterSelf().Prepend(cut).ToList())
                    lost.ReplaceWith(Find(XElement.Parse(previous[key]), lost.Name.LocalName + $"[{lost.ElementsBeforeSelf(lost.Name).Count()}]"));
                break;
            case "a word in place of a value, in both files":
                Damage(disk.CurrentPath, key, Damaged(current[key], path, damage));
                Damage(disk.PreviousPath, key, Damaged(previous[key], path, damage));
                Find(expected, path).ReplaceWith(Find(XElement.Parse(fresh[key]), path));
                break;
            default:
                Damage(disk.CurrentPath, key, Damaged(current[key], path, damage));
                // Only the damaged element comes from the previous file; its neighbours keep their
                // newer values.
                Find(expected, path).ReplaceWith(Find(XElement.Parse(previous[key]), path));
                break;
        }

        // Read before the game starts, to show later that starting and saving on a damaged file
        // does not replace the good previous one.
        var previousFile = File.ReadAllBytes(disk.PreviousPath);
        using var game = Play.Empty(new PlayOptions { StoreFile = new DiskStoreFile(folder.Path) });
        ProgressManager.SaveAll();

        Assert.Equal(expected.ToString(), XElement.Parse(Store.GetText(key)).ToString());
        // Damage to one record must not cost the others anything: they still come from the current
        // file.
        Assert.All(Keys.Except([key]), other => Assert.Equal(XElement.Parse(current[other]).ToString(), XElement.Parse(Store.GetText(other)).ToString()));
        // A byte-order mark leaves the records readable, so here nothing is claimed about the
        // previous file.
        if (damage != "a byte-order mark")
            Assert.Equal(previousFile, File.ReadAllBytes(disk.PreviousPath));
        // The unreadable text is kept under the key with a suffix. Rows without a path are not
        // checked for this.
        if (path != "")
            Assert.True(Store.Has(key + ProgressManager.UnreadableSuffix));
    }

    [Fact]
    public void APlayerIsToldOnceWhenProgressCannotBeSavedAndAgainInTheNextScene()
    {
        var machine = new PlayOptions();
        using var game = Play.Scene(SceneNames.Map, Saves.AtHome, machine).Wait(2);
        // Counts how often the tip goes from hidden to shown, not how many frames it is visible.
        var told = 0;
        void PlayFor(int seconds)
        {
            for (var frame = 0; frame < seconds * FrameClock.FramesPerSecond; frame++)
            {
                // Looked up before and after each frame, since a scene change replaces the tip; a
                // scene without one counts as not showing it.
                var wasShown = Stage.Single<SaveTroubleTip>()?.IsShown ?? false;
                game.Frame();
                told += !wasShown && Stage.Single<SaveTroubleTip>()?.IsShown == true ? 1 : 0;
            }
        }

        machine.Disk.IsFull = true;
        // The coins differ each time, so the second save also has something new that it fails to
        // write. It still must not bring the tip back in the same scene.
        foreach (var coins in new[] { 5, 6 })
        {
            Saves.Coins(coins);
            ProgressManager.SaveAll();
            PlayFor(8);
        }

        Assert.Equal((1, false), (told, Stage.Single<SaveTroubleTip>()!.IsShown));
        // The disk is still full and nothing is saved here by the test, yet the new scene tells
        // the player once more.
        Stage.Load(SceneNames.Menu);
        PlayFor(8);
        Assert.Equal(2, told);

        // Once a save has gone through, a new scene has nothing left to tell.
        machine.Disk.IsFull = false;
        ProgressManager.SaveAll();
        Stage.Load(SceneNames.Map);
        PlayFor(8);
        Assert.Equal(2, told);
    }

    [Fact]
    public void AKeptDamagedTextIsNotReplacedByALaterOne()
    {
        var machine = PlayedMachine();
        // The word stands where a number belongs, so the record cannot be fully read and its text
        // is put aside at the next start.
        machine.Disk.Contents.Texts[GameKey] = "<Game><currency>first</currency></Game>";
        using (Play.Empty(machine))
            ProgressManager.SaveAll();
        machine.Disk.Contents.Texts[GameKey] = "<Game><currency>second</currency></Game>";
        using (Play.Empty(machine))
            ProgressManager.SaveAll();

        // The first text keeps the plain suffix and the later one gets a longer key, so ordering
        // by key length gives them in the order they were kept.
        Assert.Equal(
            ["<Game><currency>first</currency></Game>", "<Game><currency>second</currency></Game>"],
            machine.Disk.Contents.Texts.Where(entry => entry.Key.StartsWith(GameKey + ProgressManager.UnreadableSuffix)).OrderBy(entry => entry.Key.Length).Select(entry => entry.Value));
    }

    /// <summary>
    /// These cultures change how values are read and written: German has a decimal comma and dates
    /// with dots, Turkish has its own casing of the letter i, and the Thai calendar counts its
    /// years differently.
    /// </summary>
    [Theory]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    [InlineData("th-TH")]
    public void ASaveReadsTheSameInAnotherCulture(string culture)
    {
        var machine = PlayedMachine();
        // A copy is needed because the next game saves into the same contents, and the comparison
        // would otherwise be of the texts with themselves.
        var before = machine.Disk.Contents.Copy().Texts;
        // Switched only after the save has been made, so that it is written in one culture and
        // read in another.
        CultureInfo.CurrentCulture = new CultureInfo(culture);

        using var game = Play.Empty(machine);
        ProgressManager.SaveAll();

        Assert.Equal(before, machine.Disk.Contents.Texts);
        Assert.Equal(machine.Calendar.Now.DateTime, GameEnergyLogic.instance.lastAddedDate);
    }

    [Fact]
    public void StoredTimesKeepTheirMomentWhenTheMachineMovesToAnotherTimeZone()
    {
        var machine = new PlayOptions();
        using (Play.Scene(SceneNames.Map, () =>
        {
            Saves.AtHome();
            Saves.Fuel(4);
        }, machine).Wait(1))
            ProgressManager.SaveAll();

        // Only the zone moves, 14 hours east; the moment stays the same. If local times were
        // stored, the fuel would seem to have been filling for many hours and the daily bonus
        // would be open again.
        machine.Calendar.Zone = TimeZoneInfo.CreateCustomTimeZone("east", TimeSpan.FromHours(14), "east", "east");
        using var game = Play.Scene(SceneNames.Map, options: machine).Wait(1);

        Assert.Equal(4, GameEnergyLogic.instance.Energy);
        Assert.False(DailyBonus.isAvailable);
        // The next bonus is due 24 hours after the last one, and the lower bound leaves six
        // minutes for the time played.
        Assert.InRange(DailyBonus.lastCollectedDB + TimeSpan.FromDays(1) - Clock.Now, TimeSpan.FromHours(23.9), TimeSpan.FromDays(1));
    }

    [Fact]
    public void AnOlderSaveHasItsLocalTimesReadAsLocalAndKeptInUniversalTime()
    {
        // Ten hours behind universal time, so that a time read in the wrong zone is far outside
        // the 5 second tolerance used below.
        var machine = new PlayOptions { Calendar = new() { Zone = TimeZoneInfo.CreateCustomTimeZone("west", TimeSpan.FromHours(-10), "west", "west") } };
        using (Play.Empty(machine))
        {
            // The two kinds of time have different layouts: fuel and spin put the day before the
            // month, and the daily timer puts the month first.
            var local = machine.Calendar.GetLocalNow().DateTime.ToString("yyyy.dd.MM HH:mm:ss", CultureInfo.InvariantCulture);
            (Saves.Current.game.energy, Saves.Current.game.lastAddedDate) = (4, local);
            Saves.Current.settings.TimerDaily = machine.Calendar.GetLocalNow().DateTime.ToString("MM/dd/yyyy HH:mm:ss", CultureInfo.InvariantCulture);
            Store.SetText(SpinCooldown.FreeKey, local);
            ProgressManager.SaveAll();
        }

        // Without this key the save counts as an older one, whose times are local. It is removed
        // after the last save of the first game, so that it is gone when the next one starts.
        machine.Disk.Contents.Integers.Remove(StoredTime.UniversalKey);
        using var game = Play.Scene(SceneNames.Map, Saves.PastTutorials, machine).Wait(1);

        Assert.Equal(4, GameEnergyLogic.instance.Energy);
        var universal = machine.Calendar.GetUtcNow().UtcDateTime;
        // Reading turns the stored universal time into local time, so ten hours are added to get
        // back to the universal one. The two checks below look at the raw stored text instead and
        // need no shift.
        Assert.Equal(universal, StoredTime.DayFirst.Read(Saves.Current.game.lastAddedDate)!.Value.AddHours(10), TimeSpan.FromSeconds(5));
        // Compared only as far as the minute, because the seconds may differ by the time the text
        // is written.
        Assert.StartsWith(universal.ToString("MM/dd/yyyy HH:mm", CultureInfo.InvariantCulture), XElement.Parse(Store.GetText(SettingsKey)).Element("TimerDaily")!.Value);
        var spin = DateTime.ParseExact(Store.GetText(SpinCooldown.FreeKey), "yyyy.dd.MM HH:mm:ss", CultureInfo.InvariantCulture);
        Assert.Equal(universal, spin, TimeSpan.FromSeconds(5));
    }

    [Fact]
    public void ValuesOutOfRangeAreRepairedAndWhatIsSoundIsKept()
    {
        using var game = Play.Empty();
        // The four records are put in the store before Saves.Current is first read, which loads
        // and repairs them.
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

        // The active car 9 does not exist and comes out as 1, which is what RealActiveCar holds.
        // Negative energy becomes 0, the sound currency is kept, and the unknown element does no
        // harm.
        Assert.Equal((1, 700, 0), (save.game.activeCar, save.game.currency, save.game.energy));
        // Two stored flags are filled up to six, and the cars added are not owned.
        Assert.Equal([true, true, false, false, false, false], save.game.boughtCars);
        // One stored car becomes six. Armour 40 is brought down to the top level 6, engine 3 is
        // kept, and the decal out of range becomes -1, meaning none.
        Assert.Equal((6, 6, 3, -1), (save.cars.Length, save.cars[0].armorActLev, save.cars[0].engineActLev, save.cars[0].activeDecal));
        // A single stored 0 is read as 1 and the list is filled up with -1.
        Assert.Equal([1, -1, -1, -1], save.cars[0].ramSkiner);
        Assert.Equal((1, 1), (save.levels.active_pack, save.levels.active_level));
        // The third PackInfo is location 2, as index 0 is unused. Its open flag is kept, and both
        // its missing levels and the missing location 6 can be read and are closed.
        Assert.Equal((true, false, false), (save.levels.Pack(2).isOpen, save.levels.Pack(2).Level(13).isOpen, save.levels.Pack(6).isOpen));
        // The false flag is kept, the daily start 3 is set back to 0, and the empty challenge list
        // is filled to three entries.
        Assert.Equal((false, 0, 3), (save.settings.isGhost, save.settings.forDailyStart, save.settings.dailyChal.Length));
    }

    /// <summary>
    /// Each row replaces one record of a played save with odd values, and the game must still get
    /// from its first scene into a running race.
    /// </summary>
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
        // Enter pages through the comic for as long as it offers another page.
        while (game.FindButton("NEXT") is not null)
            game.Press(Key.Enter).Wait(0.5);
        // The start may end on the map or directly in a race, and only the map needs the race
        // scene loaded.
        if (Stage.SceneName == SceneNames.Map)
            game.Wait(2).Load(SceneNames.ActiveRace());
        game.WaitUntil(() => Stage.Single<RaceManager>() is not null, 60).StartRace().Wait(3);

        // The currency is lost only when the Game record itself was replaced, as that text holds
        // none; otherwise it is the amount that PlayedMachine stored.
        Assert.Equal(key == GameKey ? 0 : 1234567, Saves.Current.game.currency);
        Assert.True(Saves.Current.game.energy >= 0);
    }

    [Fact]
    public void OldPlainKeysMoveIntoTheRecords()
    {
        using var game = Play.Empty();
        // The old keys are set before the first read of Saves.Current, which moves their values
        // into the records.
        Store.SetInt("tutorRace", 1);
        Store.SetText("fb_id", "someone");

        Assert.Equal(("someone", 1), (Saves.Current.facebook.fb_id, Saves.Current.tutorial.tutorRace));
        // Only the record keys are left among the texts, so fb_id has been removed. The values are
        // then read once more, to show that they now live in the records.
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
            // The changed value is read over ten frames, while the count of disk writes must not
            // rise. It reaches the disk when the game is disposed at the end of the block.
            for (var frame = 0; frame < 10; frame++, game.Frame()) Assert.Equal(2, Saves.Current.cars[0].engineActLev);
            Assert.Equal(writes, machine.Disk.Writes);
        }

        using var restarted = Play.Empty(machine);
        Assert.Equal(2, Saves.Current.Car.engineActLev);
    }

    /// <summary>
    /// Five stored cars grow to six, while a list of seven keeps its seventh car instead of being
    /// cut.
    /// </summary>
    [Theory]
    [InlineData(5, 6)]
    [InlineData(7, 7)]
    public void AStoredCarListNeverFallsShortAndOlderArraysGrowOnFirstRead(int stored, int loaded)
    {
        var machine = new PlayOptions();
        // One fewer than the number stored, because the first car is written separately to carry
        // the ram list.
        var cars = string.Concat(Enumerable.Repeat("<CarUpgrades><armorActLev>2</armorActLev></CarUpgrades>", stored - 1));
        var rams = "<ramSkiner><int>0</int><int>-1</int><int>0</int><int>1</int></ramSkiner>";
        machine.Disk.Contents.Texts[CarsKey] = $"<ArrayOfCarUpgrades><CarUpgrades>{rams}</CarUpgrades>{cars}</ArrayOfCarUpgrades>";
        machine.Disk.Contents.Texts[GameKey] = $"<Game><boughtCars>{string.Concat(Enumerable.Repeat("<boolean>true</boolean>", 5))}</boughtCars></Game>";
        using var game = Play.Empty(machine);

        Assert.Equal(loaded, Saves.Current.cars.Length);
        Assert.Equal(2, Saves.Current.cars[stored - 1].armorActLev);
        // With five stored, the last car is the one added and has no armour; with seven, it is a
        // stored one and keeps its 2.
        Assert.Equal(loaded > stored ? 0 : 2, Saves.Current.cars[loaded - 1].armorActLev);
        // A stored 0 becomes 1 while -1 and 1 are kept, so 0, -1, 0, 1 is read as 1, -1, 1, 1.
        Assert.Equal([1, -1, 1, 1], Saves.Current.Car.ramSkiner.Take(4));
        Assert.Equal([true, true, true, true, true, false], Saves.Current.game.boughtCars);
        // The test has not saved, so the sixth flag in the store shows that the grown list was
        // written back by the read.
        Assert.Equal(6, XElement.Parse(Store.GetText(GameKey)).Descendants("boolean").Count());
    }

    [Fact]
    public void AnyKindOfSaveWritesEveryRecordAndAFreshOneHoldsItsDefaults()
    {
        using var game = Play.Empty();
        // One record is named, yet all nine must be written.
        Saves.Current.Save(ProgressManager.SaveType.Review);

        Assert.Equal(Keys.Order(), game.Options.Disk.Contents.Texts.Keys.Order());
        var tutorial = XElement.Parse(Store.GetText("ProgressManager+Tutorial+p_tutorial"));
        Assert.Equal(("Tutorial", "p_tutorRace=0 p_tutorShop=0"), (tutorial.Name.LocalName, string.Join(' ', tutorial.Elements().Select(field => $"{field.Name}={field.Value}"))));
        Assert.Equal(["purchases"], XElement.Parse(Store.GetText("ProgressManager+Purchases+p_purchases")).Elements().Select(field => field.Name.LocalName));

        // The out-of-date challenge fields are still stored, and read back.
        Saves.Current.settings.TimerMonth = "01/12/2026 00:00:00";
        Saves.Current.settings.monthChal.killEnemy = 3;
        ProgressManager.SaveAll();
        var settings = XElement.Parse(Store.GetText("ProgressManager+Settings+p_settings"));
        Assert.All(new[] { "StartWeek", "StartMonth", "weekChal", "monthChal", "TimerMonth" }, name => Assert.NotNull(settings.Element(name)));
        // Reading the stored text back shows that the old fields survive the round trip and are
        // not only written.
        var read = XML.Deserialize<ProgressManager.Settings>(settings.ToString());
        Assert.Equal(("01/12/2026 00:00:00", 3), (read.TimerMonth, read.monthChal.killEnemy));

        Saves.Current.Reset();
        Assert.Single(game.Logged, entry => entry.Message == "All your progress lost!");
    }

    [Fact]
    public void AResetLeavesNoKeyAndDefaultRecords()
    {
        using var game = Play.Empty(PlayedMachine());

        Saves.Current.Reset();

        Assert.Equal((0, 0, 6), (Saves.Current.game.currency, Saves.Current.Car.armorActLev, Saves.Current.cars.Length));
        // The records were read again on the line before, so this also shows that reading the
        // defaults after a reset does not store them.
        Assert.Empty(game.Frame().Options.Disk.Contents.Texts);
    }

    [Fact]
    public void AFreshSaveOwnsTheFirstCarAndColourAndOpensNoRecordUntilAsked()
    {
        using var game = Play.Empty();
        var save = Saves.Current;

        Assert.Equal([true, false, false, false, false, false], save.game.boughtCars);
        Assert.Equal([true, false, false, false, false, false, false, false], save.GetCar(0).boughtColors);
        Assert.Equal((-1, 0), (save.GetCar(3).activeDecal, save.GetCar(3).activeColor));
        Assert.Equal((1, 1), (save.levels.active_pack, save.levels.active_level));
        // Asking for a location through Pack may create its record, so the array is checked before
        // any such call.
        Assert.All(save.levels._pack, Assert.Null);
        Assert.True(save.settings is { isSound: true, isMusic: true, isGhost: true, isLeftHanded: true, GDPRads: "1", ShowCoinSpecial: 3 });
        // A fresh list is not empty: it starts with one entry that has no name and the id 0.
        Assert.Equal([("", 0)], save.notifications.notifications.Select(entry => (entry.name, entry.id)));

        var levels = XElement.Parse(XML.Serialize(new ProgressManager.Levels()));
        Assert.Equal(7, levels.Element("_pack")!.Elements("PackInfo").Count());
        Assert.Empty(levels.Element("retention")!.Elements());
    }

    [Fact]
    public void NotificationsAreFoundByTheirFirstNameAndAProductIsBoughtOnce()
    {
        var notifications = new ProgressManager.Notifications();
        // Two entries share a name. Lookup and removal by name both take the first, so removing it
        // leaves the one with id 5. Names are matched by case, an unknown name gives -1, and
        // removing an unknown id changes nothing.
        notifications.Add(4, "fuel");
        notifications.Add(5, "fuel");
        notifications.Remove(99);
        Assert.Equal((4, -1), (notifications.GetNotificationId("fuel"), notifications.GetNotificationId("Fuel")));

        notifications.Remove("fuel");
        Assert.Equal([("", 0), ("fuel", 5)], notifications.notifications.Select(entry => (entry.name, entry.id)));

        var purchases = new ProgressManager.Purchases();
        // The result says whether the product is new; a second purchase returns false and adds no
        // entry.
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
        // The game is disposed as this returns, but its options and the disk they hold live on, so
        // the next game can start from them.
        return game.Options;
    }

    /// <summary>Two sessions on a folder, the second moving every record on from the first, so that the two files differ.</summary>
    private static void PlayTwice(string folder)
    {
        using var game = Play.Empty(new PlayOptions { StoreFile = new DiskStoreFile(folder) });
        Saves.Reach(Locations.Pompei, 4);
        Saves.Coins(1000);
        Saves.Fuel(20);
        var save = Saves.Current;
        // This and the other values not touched again below, such as isGhost, are the same in both
        // saves but differ from the defaults. A value taken from a fresh record by mistake is
        // therefore noticed.
        save.game.EsterEndTime = new(2027, 3, 1);
        save.Car.armorActLev = 2;
        save.review.atLeastOnePurchase = true;
        save.settings.isGhost = false;
        save.notifications.Add(7, "İlk");
        save.purchases.Add("item");
        save.facebook.p_fb_freeSpin = 1;
        ProgressManager.SaveAll();

        // The changes between the two saves show which file a value came from: 1000 coins and
        // armour 2 are the older save, 1234567 and armour 3 the newer.
        Saves.Coins(1234567);
        save.game.startGame = 9;
        save.Car.armorActLev = 3;
        save.cars[1].engineActLev = 4;
        save.levels.animatedCups = 2;
        save.levels.Pack(Locations.Pompei).Level(4).isComplete = true;
        save.review.isShareReplay = true;
        save.settings.CrystalCountHave = 5;
        save.notifications.Add(8, "later");
        save.purchases.Add("more");
        save.facebook.p_fb_newWindow = 1;
        save.tutorial.p_tutorShop = 2;
        ProgressManager.SaveAll();
    }

    private static Dictionary<string, string> Records(string file)
    {
        // The file is one JSON object in which each record is a string holding its XML. A key that
        // is missing fails here, so this is called on undamaged files only.
        var json = JsonNode.Parse(File.ReadAllText(file))!.AsObject();
        return Keys.ToDictionary(key => key, key => json[key]!.GetValue<string>());
    }

    /// <summary>
    /// Runs and ends a game of its own, so it must not be called while another game is in use.
    /// </summary>
    private static Dictionary<string, string> FreshRecords()
    {
        using var game = Play.Empty();
        ProgressManager.SaveAll();
        return Keys.ToDictionary(key => key, key => Store.GetText(key));
    }

    /// <summary>
    /// Rewrites one entry of a store file. A null value without remove stores a JSON null under the
    /// key, which is not the same damage as taking the key away.
    /// </summary>
    private static void Damage(string file, string key, JsonNode? value, bool remove = false)
    {
        var json = JsonNode.Parse(File.ReadAllText(file))!.AsObject();
        if (remove)
            json.Remove(key);
        else
            json[key] = value;
        File.WriteAllText(file, json.ToJsonString());
    }

    /// <summary>The record's text with the element at the path damaged as named.</summary>
    private static string Damaged(string record, string path, string damage)
    {
        // An XML tree cannot hold broken markup, so the element is first replaced by this marker,
        // and the damage is put in its place once the tree has been turned into text.
        const string Mark = "@@here@@";
        var root = XElement.Parse(record);
        var target = Find(root, path);
        var (name, value) = (target.Name.LocalName, target.Value);
        target.ReplaceWith(new XText(Mark));
        var text = root.ToString();
        // A flipped name has the middle letter of its closing tag replaced, so currency closes as
        // curr`ncy. A cut keeps half the value, 123 of 1234567, and no closing tag. Past the range
        // means 300 for active_pack, a byte that ends at 255, and for the others a number too
        // large for an int.
        var damaged = damage switch
        {
            "a name flipped" => $"<{name}>{value}</{name[..(name.Length / 2)]}`{name[(name.Length / 2 + 1)..]}>",
            "cut short" => $"<{name}>{value[..(value.Length / 2)]}",
            "past the range" => $"<{name}>{(name == "active_pack" ? 300 : 99999999999)}</{name}>",
            "not ISO" => $"<{name}>14.01.2019 00:00</{name}>",
            _ => $"<{name}>seven</{name}>",
        };
        var at = text.IndexOf(Mark, StringComparison.Ordinal);
        // A cut drops everything behind the element too, including the closing tags of its
        // parents; other damage leaves the rest of the record whole.
        return damage == "cut short" ? text[..at] + damaged : text[..at] + damaged + text[(at + Mark.Length)..];
    }

    /// <summary>The element at a path such as "_pack/PackInfo[1]/isOpen", which counts elements of the same name from 0.</summary>
    private static XElement Find(XElement root, string path) => path.Split('/').Aggregate(root, (element, step) =>
    {
        // The step PackInfo[1] splits into the name and 1, and a step without brackets means the
        // first element of that name. A path that does not exist throws.
        var parts = step.TrimEnd(']').Split('[');
        return element.Elements(parts[0]).ElementAt(parts.Length > 1 ? int.Parse(parts[1], CultureInfo.InvariantCulture) : 0);
    });

    /// <summary>
    /// Climbs until the parent is the root, so a field inside a car gives that car. The element
    /// must not be the root itself, which has no parent.
    /// </summary>
    private static XElement TopLevel(XElement element) => element.Parent!.Parent is null ? element : TopLevel(element.Parent);

    /// <summary>
    /// A real folder for tests that need the store's files on disk; it is deleted with all it holds
    /// on disposal, so a game using it has to end first.
    /// </summary>
    private sealed class TempFolder : IDisposable
    {
        public string Path { get; } = Directory.CreateTempSubdirectory("cragrun-").FullName;

        public void Dispose() => Directory.Delete(Path, recursive: true);
    }
}
