namespace Cragrun.Game;

/// <summary>The tags by which the race finds its objects.</summary>
public static class Tags
{
    public const string CarMain = "CarMain";
    public const string CarMainChild = "CarMainChild";
    public const string CarEnemy = "CarEnemy";
    public const string Ground = "Ground";
    public const string Start = "Start";
    public const string Finish = "Finish";
    public const string ObjectsMedium = "Objects_Medium";
    public const string ObjectsHard = "Objects_Hard";

    /// <summary>Whether an object is the player's car or a part of it.</summary>
    public static bool IsPlayerCar(this SceneObject candidate) => candidate.Tag is CarMain or CarMainChild;
}
