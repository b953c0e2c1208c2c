namespace SixthSlice.Engine.Graphics;

/// <summary>One step of a picture: a run of flat quads with one texture, or one quad that shows a picture of models.</summary>
/// <param name="Texture">The texture of the quads; null for a pass.</param>
/// <param name="Clip">The part of the screen that may be drawn on.</param>
/// <param name="FirstVertex">Where the quads start in <see cref="DrawList.Vertices"/>, four corners each.</param>
/// <param name="QuadCount">How many quads there are.</param>
/// <param name="Pass">The picture of models that takes the place of the texture, or null.</param>
public readonly record struct DrawCommand(Texture? Texture, Rect Clip, int FirstVertex, int QuadCount, ModelPass? Pass = null);
