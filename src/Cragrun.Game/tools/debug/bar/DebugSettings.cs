namespace Cragrun.Game.Vellorin.DebugModule;

/// <summary>The developer mode's tuning asset.</summary>
public sealed class DebugSettings
{
    /// <summary>The keys that stand in for the swipe that shows and hides the bar.</summary>
    public Key[] editorKeys = [Key.F12];

    public static DebugSettings Instance => TuningAsset.Load<DebugSettings>("DebugSettings");
}
