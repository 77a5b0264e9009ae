/*
 * Checks what the Escape key does in a race and on the map, and when the fortune wheel holds it
 * back. The race test walks from the briefing through the countdown to a pause; the map tests
 * first wait until the hub is free, then look for the quit question on screen.
 */
namespace Cragrun.Tests;

public sealed class BackKeyTests
{
    [Fact]
    public void TheBriefingStartsTheCountdownTheRacePausesAndThePauseIgnoresIt()
    {
        using var game = Play.Grid(Locations.Egypt, 2);
        game.WaitUntil(() => game.FindButton("START") is not null);

        // The briefing gives way to the booster offer, whose own key goes on to the countdown.
        game.Press(Key.Escape).Wait(0.5);
        Assert.Null(game.FindButton("START"));
        game.StartRace();
        game.Press(Key.Escape).Frames(2);
        Assert.Equal(GameManager.gameState.Pause, game.State);

        // A second press must not resume the race, so the state stays at Pause.
        game.Press(Key.Escape).Wait(0.5);
        Assert.Equal(GameManager.gameState.Pause, game.State);
    }

    /// <summary>
    /// An open pane or an unfinished shop tutorial is each enough to withhold the question.
    /// </summary>
    [Theory]
    [InlineData(true, 1, false)]
    [InlineData(false, 0, false)]
    [InlineData(false, 1, true)]
    public void TheMapOffersToQuitOnlyWithNoPaneOpenAndTheTutorialDone(bool paneOpen, int tutorShop, bool asks)
    {
        using var game = Play.Map();
        game.Uncover(() => game.Hub.IsFree);
        GameManager.instance.OnStateChange(GameManager.gameState.Menu);
        (MapPane.OpenWindow, ProgressManager.instance.tutorial.p_tutorShop) = (paneOpen, tutorShop);

        Assert.Equal(asks, game.Press(Key.Escape).Wait(0.5).Shows("QUIT?"));
    }

    [Fact]
    public void AMapLoadedAgainOffersToQuitOverItsOwnHubAndAShownWheelSwallowsTheKey()
    {
        using var game = Play.Map();
        game.Uncover(() => game.Hub.IsFree);
        game.Press(Key.Escape).Wait(0.5);
        Assert.True(game.Shows("QUIT?"));

        // The map is loaded again while the first question is still showing, so the second one has
        // to come from the new hub and not from what the old scene left behind.
        GameManager.instance.LoadLevel(SceneNames.Map, showPreloader: false, isLevel: false);
        game.WaitForScene(SceneNames.Map).Uncover(() => game.Hub.IsFree);
        game.Press(Key.Escape).Wait(0.5);
        Assert.True(game.Shows("QUIT?"));

        Assert.False(EscQuitGame.CheckForture());
        var wheel = Templates.Spawn<Fortune>(Fortune.Template, game.Hub.Owner);
        Assert.True(EscQuitGame.CheckForture());
        // The wheel counts only while it is active; merely existing in the scene is not enough.
        wheel.Owner.Active = false;
        Assert.False(EscQuitGame.CheckForture());
    }
}
