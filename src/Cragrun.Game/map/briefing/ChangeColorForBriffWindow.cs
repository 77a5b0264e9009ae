namespace Cragrun.Game;

/// <summary>Tints the briefing's frames by the kind of the active level: numbered, boss or bonus.</summary>
public sealed class ChangeColorForBriffWindow : Component
{
    public required Color ForLevel;
    public required Color ForArena;
    public required Color ForBoses;

    private List<ChangeColorForBriffWindowTrigger> Images = [];
    private int levelStart;

    protected override void OnStart() => Images = Owner.AllBelow<ChangeColorForBriffWindowTrigger>();

    protected override void OnFrame()
    {
        var level = ProgressManager.instance.levels.active_level;
        if (level == levelStart) return;

        levelStart = level;
        var tint = levelStart switch { < Locations.BossLevel => ForLevel, Locations.BossLevel => ForBoses, _ => ForArena };
        foreach (var trigger in Images) trigger.Images.Color = tint.WithAlpha(1);
    }
}
