namespace Cragrun.Playtest;

/// <summary>The real milliseconds that one frame took to play, and in all up to its last pixel.</summary>
internal readonly record struct ShownFrame(string Place, double Playing, double Total, int DrawCalls, string FirstUses);
