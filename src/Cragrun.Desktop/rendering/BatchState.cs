namespace Cragrun.Desktop;

/// <summary>What triangles must have in common to be sent in one draw call.</summary>
internal readonly record struct BatchState(TexturePage Page, Xna.Rectangle Scissor, bool IsOpaque);
