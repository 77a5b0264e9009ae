/*
 * Opens sample scenes one after another, each in a game of its own, and has the tourist take a
 * picture once the scene has been played to a telling moment. The table pairs a scene with the
 * input that brings it there, and the loop runs that input before each picture. Two scenes get
 * further visits after the loop, because their pictures need another route through the same scene.
 */
namespace Cragrun.Playtest;

/// <summary>The samples of the car, the race and the services, and the benches.</summary>
internal sealed class SamplesTour : ITour
{
    /// <summary>
    /// The scene name also ends the picture's name, so "main" gives sample_main, and a repeated
    /// scene would reuse that name. An entry that returns the game untouched is pictured as the
    /// visit leaves it.
    /// </summary>
    private static readonly (string Scene, Func<Play, Play> Use)[] Samples =
    [
        ("Car2DControllerExample", game => game.Hold(Key.Up).Wait(2).Press(Key.X).Hold(Key.LeftShift).Wait(0.1)),
        ("CameraFollow2D", game => game.Hold(Key.Down).Wait(1.5)),
        ("CameraExample", game => game.Hold(Key.Up).Wait(0.3).Press(Key.Space).Wait(1)),
        ("ComponentCarExample", game => game.Hold(Key.Up).Wait(0.4).Press(Key.X).Wait(0.1)),
        ("AIControllerExample", game => game.Wait(2)),
        ("RaceManagerExample", game => game.Click("Start Race").Hold(Key.Up).Wait(1.5)),
        ("SpeedTestExample", game => game.Hold(Key.Up).Wait(9).Release(Key.Up).Click("restart").Wait(0.3).Hold(Key.Up).Wait(1.5)),
        ("ChannelDemo", game => game.Wait(1).Click("Payments").Click("Buy 5 coins").Click("CONFIRM").Wait(0.5)),
        ("main", game => game.Click("Login").Frames(3)),
        ("ExampleAD", game => game.Click("ShowRewardVideo").Frames(3)),
        ("ExamplePay", game => game.Wait(1).Click("Pay").Wait(0.5)),
        ("ExampleGift", game => game.Click("Gift").Frames(3)),
        ("InAppGUIExample", game => game.Click("Moneytier1").Frames(2)),
        ("mockLogicShop", game => game.Click("getFuel").Wait(0.6)),
        ("GameManagerExample", game => game.Frames(2)),
        ("ObjectsActivatorExample", game => game),
        ("test", game => game.Hold(Key.Space).Wait(1.5)),
        ("tessin_banerWave_test", game => game.Wait(0.5)),
        ("testImages", game => game.Wait(14)),
        ("TestLocalization", game => game.Click("NEXT").Frames(3)),
        ("CameraController", game =>
            game.ClickAt(Stage.Find<TextField>()!.Owner.Position).Press(Key.Backspace).Type("4").Click("SetLocation")),
    ];

    public void Walk(Tourist tourist)
    {
        foreach (var (scene, use) in Samples)
        {
            // Disposed at the end of each pass, so one sample's game has ended before the next
            // begins.
            using var game = tourist.Visit(scene);
            tourist.Snap(use(game), $"sample_{scene}");
        }

        using (var manager = tourist.Visit("GameManagerExample"))
            tourist.Snap(manager.Click("Level").WaitForScene("Level").Wait(0.5), "sample_Level");

        // Both pictures share this game, so the second shows "Other" as reached from the advert
        // page.
        using var demo = tourist.Visit(ServiceSamples.ChannelDemo);
        tourist.Snap(demo.Click("Adverts").Click("Show video").Frames(3), "sample_ChannelDemo_adverts");
        tourist.Snap(demo.Click("Other").Click("Read archive"), "sample_ChannelDemo_other");
    }
}
