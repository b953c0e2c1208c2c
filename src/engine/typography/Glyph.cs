namespace SixthSlice.Engine.Typography;

/// <summary>One shape of a font, and how far it moves the pen, in ems.</summary>
internal readonly record struct Glyph(Font Font, ushort Id, float Advance);
