/*
 * Holds the id strings that GameCenterWrapper loads through TuningAsset under this class's name
 * and exposes as properties.
 */
namespace Cragrun.Game;

/// <summary>The game-services platform's ids of the two leaderboards and the eighteen achievements, as a build configures them.</summary>
public sealed class GameCenterIds
{
    public string LEADERBOARD_HIGHSCORE = "";
    public string LEADERBOARD_KILLS = "";
    /// <summary>
    /// GameCenterWrapper copies the achievement ids into its list when that list is first read, so
    /// a later change here does not reach the entries already built.
    /// </summary>
    public string ACH_ROCKETEER = "";
    public string ACH_HUNTER = "";
    public string ACH_STRONGMAN = "";
    public string ACH_VALIANT = "";
    public string ACH_UNSTOPPABLE = "";
    public string ACH_DECUMAN = "";
    public string ACH_JUGGERNAUT = "";
    public string ACH_FLIPPER = "";
    public string ACH_ACE = "";
    public string ACH_TRAINE_MECHANIC = "";
    public string ACH_JUNIOR_MECHANIC = "";
    public string ACH_SENIOR_MECHANIC = "";
    public string ACH_CHAMPION = "";
    public string ACH_MAGNAT = "";
    public string ACH_ROAD_ROLLER = "";
    public string ACH_BULLDOZER = "";
    public string ACH_BERSERKER = "";
    public string ACH_SURVIVOR = "";
}
