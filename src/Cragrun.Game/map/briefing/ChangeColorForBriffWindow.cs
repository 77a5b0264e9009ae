namespace Cragrun.Game;

/// <summary>Tints the briefing's frames by the kind of the active level: numbered, boss or bonus.</summary>
public sealed class ChangeColorForBriffWindow : Component
{
    public required Color ForLevel;
    public required Color ForArena;
    public required Color ForBoses;

    /// <summary>Kept with the others; no level is tinted with it.</summary>
    public Color ForChelendg = Color.White;

    private const float FirstTintDelay = 0.1f;

    private List<ChangeColorForBriffWindowTrigger> Images = [];
    private int packStart;
    private int levelStart;

    /// <summary>The number of images, as the component started.</summary>
    public int CountsList { get; private set; }

    protected override void OnStart()
    {
        (ForBoses, ForChelendg, ForArena, ForLevel) = (ForBoses.WithAlpha(1), ForChelendg.WithAlpha(1), ForArena.WithAlpha(1), ForLevel.WithAlpha(1));
        Images = Owner.AllBelow<ChangeColorForBriffWindowTrigger>();
        CountsList = Images.Count;
        After(FirstTintDelay, Tint);
        (packStart, levelStart) = (Levels.active_pack, Levels.active_level);
    }

    protected override void OnFrame()
    {
        if ((Levels.active_pack, Levels.active_level) == (packStart, levelStart)) return;

        (packStart, levelStart) = (Levels.active_pack, Levels.active_level);
        Tint();
    }

    private static ProgressManager.Levels Levels => ProgressManager.instance.levels;

    private void Tint()
    {
        var tint = Levels.active_level switch { < Locations.BossLevel => ForLevel, Locations.BossLevel => ForBoses, _ => ForArena };
        foreach (var trigger in Images) trigger.Images.Color = tint;
    }
}
