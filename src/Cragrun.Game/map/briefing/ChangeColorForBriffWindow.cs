namespace Cragrun.Game;

/// <summary>Tints the briefing's frames by the kind of the active level: numbered, boss or bonus.</summary>
public sealed class ChangeColorForBriffWindow : Component
{
    public required Color ForLevel;
    public required Color ForArena;
    public required Color ForBoses;

    private List<ChangeColorForBriffWindowTrigger> Images = [];
    private int packStart;
    private int levelStart;

    protected override void OnStart() => Images = Owner.AllBelow<ChangeColorForBriffWindowTrigger>();

    protected override void OnFrame()
    {
        var levels = ProgressManager.instance.levels;
        if ((levels.active_pack, levels.active_level) == (packStart, levelStart)) return;

        (packStart, levelStart) = (levels.active_pack, levels.active_level);
        var tint = levelStart switch { < Locations.BossLevel => ForLevel, Locations.BossLevel => ForBoses, _ => ForArena };
        foreach (var trigger in Images) trigger.Images.Color = tint.WithAlpha(1);
    }
}
