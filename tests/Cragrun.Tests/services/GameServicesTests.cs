/*
 * Boots an empty game on a temporary content folder holding a two-entry GameCenterIds.xml, then
 * checks the achievement table's order, targets and ids, and the leaderboard ids, against that
 * file.
 */
namespace Cragrun.Tests;

public sealed class GameServicesTests
{
    [Fact]
    public void EachAchievementHasItsTargetAndTheIdThatTheBuildConfigures()
    {
        var content = Directory.CreateTempSubdirectory("cragrun-");
        content.CreateSubdirectory("config");
        File.WriteAllText(
            Path.Combine(content.FullName, "config", "GameCenterIds.xml"),
            "<GameCenterIds><LEADERBOARD_KILLS>kills-board-id-001</LEADERBOARD_KILLS><ACH_ACE>ace-achievement-01</ACH_ACE></GameCenterIds>");
        try
        {
            using var game = Play.Empty(new PlayOptions { ContentFolder = content.FullName });

            var table = GameCenterWrapper.achievements;
            Assert.Equal(Enum.GetValues<GameCenterWrapper.AchievementType>(), table.Select(entry => entry.Type));
            Assert.Equal([100, 1000, 1, 1, 1, 1, 1, 5, 50, 10, 34, 72, 1, 10000, 10, 100, 9, 15], table.Select(entry => entry.Value));
            // The XML names only ACH_ACE, whose entry sits at index 8. Ids it leaves out read as
            // an empty string, not null, as index 7 and ACH_FLIPPER show.
            Assert.Equal(("ace-achievement-01", "", ""), (table[8].Id, table[7].Id, GameCenterWrapper.ACH_FLIPPER));
            Assert.Equal(("kills-board-id-001", ""), (GameCenterWrapper.LEADERBOARD_KILLS, GameCenterWrapper.LEADERBOARD_HIGHSCORE));

            // Assigning true doesn't stick here: the next read still gives false.
            GameCenterWrapper.isLoggedIn = true;
            Assert.False(GameCenterWrapper.isLoggedIn);
        }
        finally
        {
            content.Delete(recursive: true);
        }
    }
}
