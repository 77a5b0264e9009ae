namespace Cragrun.Playtest;

/// <summary>How a verb went, and its one-line summary.</summary>
internal readonly record struct Verdict(bool Passed, string Summary);
