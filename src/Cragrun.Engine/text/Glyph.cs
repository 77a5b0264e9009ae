using System.Text;

namespace Cragrun.Engine;

/// <summary>A character's two shapes, and how far it moves the pen as a fraction of the font size.</summary>
internal sealed record Glyph(Rune Rune, float Advance, GlyphShape Fill, GlyphShape Outline);
