namespace Cragrun.Engine;

/// <summary>A note of a phrase, timed in sixteenths. Its tone is a key, or a degree of the bar's chord.</summary>
internal readonly record struct PhraseNote(int Step, int Steps, int Tone, bool FollowsChord, float Strength);
