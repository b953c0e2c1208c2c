namespace SixthSlice.Engine.Spatial.Passes;

/// <summary>One step of a picture of models: a mesh, or a run of the pass's quads.</summary>
/// <param name="Mesh">The mesh; null for quads.</param>
/// <param name="Matrix">The way from the mesh to the world; quads are in the world already.</param>
/// <param name="Surface">How it is shaded.</param>
/// <param name="FirstVertex">Where the quads start in <see cref="ModelPass.Vertices"/>, four corners each.</param>
/// <param name="QuadCount">How many quads there are.</param>
public readonly record struct ModelDraw(Mesh? Mesh, Matrix4x4 Matrix, Surface Surface, int FirstVertex = 0, int QuadCount = 0);
