namespace SixthSlice.Engine.Graphics;

/// <summary>One step of a picture: a run of flat quads with one texture, or a pass that the renderer knows by its type.</summary>
/// <param name="Texture">The texture of the quads; null for a pass.</param>
/// <param name="Clip">The part of the screen that may be drawn on.</param>
/// <param name="FirstVertex">Where the quads start in <see cref="DrawList.Vertices"/>, four corners each.</param>
/// <param name="QuadCount">How many quads there are.</param>
/// <param name="Pass">The pass; null for quads.</param>
public readonly record struct DrawCommand(Texture? Texture, Rect Clip, int FirstVertex, int QuadCount, object? Pass = null);
