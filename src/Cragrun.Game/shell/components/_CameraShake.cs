namespace Cragrun.Game;

/// <summary>The game's name for the engine's camera shake.</summary>
public sealed class _CameraShake : CameraShake;
