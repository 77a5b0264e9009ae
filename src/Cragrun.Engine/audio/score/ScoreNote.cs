namespace Cragrun.Engine;

/// <summary>A note in its final place in a piece, timed in sixteenths.</summary>
internal readonly record struct ScoreNote(Instrument Instrument, int Step, int Steps, int Key, float Strength);
