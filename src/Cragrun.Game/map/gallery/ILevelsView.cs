namespace Cragrun.Game;

/// <summary>What the gallery's controller asks of its view.</summary>
public interface ILevelsView
{
    void Init(ILevelsController cont);

    /// <summary>Marks a level as one to play next.</summary>
    void SetActiveLevel(int pack, int level);

    /// <summary>Sets a cell's look; <paramref name="mission"/> carries the cup.</summary>
    void SetLevelState(int pack, int level, bool isLocked, bool isComplete, bool star, bool mission);

    void OnLevelClick(int pack, int level);

    void AutoScroll(int pack, int level);
}
