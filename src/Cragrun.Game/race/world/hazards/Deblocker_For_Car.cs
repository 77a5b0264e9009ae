namespace Cragrun.Game;

/// <summary>A <see cref="Freezer"/> that lets go of something standing in the road.</summary>
public sealed class Deblocker_For_Car : Freezer;
