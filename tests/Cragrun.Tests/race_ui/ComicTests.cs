/*
 * Checks the two comics: one turns its pages at a press and then starts the first race through the
 * loading scene, the other brings in its panels by the clock. Tests click or wait, then read the
 * pages' active flags and the scenes loaded.
 */
namespace Cragrun.Tests;

public sealed class ComicTests
{
    [Fact]
    public void EachPressShowsOnePageOverTheLastAndThePressAfterTheLastStartsTheFirstRaceOnce()
    {
        // The save starts at another place, so finding Egypt, level 1 at the end proves that the
        // comic set it.
        using var game = Play.Scene(SceneNames.Comic, () => Saves.Current.levels.SetActive(Locations.Pompei, 3));
        var pages = Stage.Find<ComixView>()!.images;
        var loads = new List<string>();
        Stage.SceneLoaded += loads.Add;
        Assert.Equal([true, false, false, false], pages.Select(page => page.Active));

        // The first page is already up, so after press 1 there are two.
        for (var press = 1; press < pages.Length; press++)
        {
            game.Click("NEXT").Wait(1);
            Assert.Equal(press + 1, pages.Count(page => page.Active));
        }

        Assert.Equal(SceneNames.Comic, game.Wait(1).Run.Stage.SceneName);
        // Repeated clicks must not start the race twice. Nothing loads during the clicks
        // themselves; the list later holds each scene once.
        game.Click("NEXT").Click("NEXT").Click("NEXT");
        Assert.Empty(loads);
        game.WaitForScene("1_1");

        Assert.Equal([SceneNames.Loading, "1_1"], loads);
        Assert.Equal((Locations.Egypt, 1), (Saves.Current.levels.active_pack, Saves.Current.levels.active_level));
        Assert.Single(game.Reported("Novice_gudie"), """{"Scene":"Realname"}""");
        Assert.Equal([$$"""{"Scene":"Main","Levelid":1,"Number":0}"""], game.Reported("Level_start"));
    }

    [Fact]
    public void TheEngineSoundStillPlayingFromTheTitleIsNotStartedASecondTime()
    {
        using var game = Play.Scene(SceneNames.Comic);
        Audio.Play("car_gas", 1, loop: true);
        // One press more than the comic's four pages need.
        for (var press = 0; press < 5; press++)
            game.Click("NEXT");
        game.WaitForScene(SceneNames.Loading);

        Assert.Single(Stage.FindAll<AudioSource>(), source => source.Clip.Name == "car_gas");
    }

    [Fact]
    public void AComicWithNoPagesStartsTheRaceByItself()
    {
        using var game = Play.Scene(SceneNames.Comic);
        new SceneObject("Empty").Add(new ComixView { images = [], WaitTime = 0.2f });

        game.WaitForScene("1_1", seconds: 2);
    }

    [Fact]
    public void TheOlderComicBringsItsPanelsInOnItsOwnAndStaysPut()
    {
        using var game = Play.Scene("Comics");
        var panels = Stage.Find<ComicsController>()!.animationList;
        (double At, int Shown)[] times = [(0.25, 0), (0.35, 1), (1.25, 1), (1.35, 2), (2.35, 3), (3.25, 3), (3.35, 4), (3.75, 4), (3.85, 5)];
        var elapsed = 0.0;
        foreach (var (at, shown) in times)
        {
            // Wait takes a duration, so the time already spent is subtracted.
            game.Wait(at - elapsed);
            elapsed = at;
            Assert.Equal((at, shown), (at, panels.Count(panel => panel.Owner.Active)));
        }

        Assert.Equal("Comics", game.Wait(3).Run.Stage.SceneName);
    }
}
