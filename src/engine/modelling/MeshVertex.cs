using System.Runtime.InteropServices;

namespace SixthSlice.Engine.Modelling;

/// <summary>One corner of a mesh, laid out as the graphics card reads it; the colour is RGBA with red in the low byte.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 4)]
public readonly record struct MeshVertex(Vector3 Position, Vector3 Normal, Vector2 Uv, uint Color);
