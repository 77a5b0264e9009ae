namespace Cragrun.Game;

/// <summary>A <see cref="Pusher"/> that lifts something out of the road.</summary>
public sealed class Deblocker : Pusher;
