namespace Cragrun.Harness;

/// <summary>The keys that a driver wants down for the next frame. A positive turn lifts the nose.</summary>
public readonly record struct Controls(int Turn = 0, bool Turbo = false, bool Fire = false);
