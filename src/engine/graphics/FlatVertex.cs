using System.Runtime.InteropServices;

namespace SixthSlice.Engine.Graphics;

/// <summary>A corner of a flat triangle: a point of the screen, a packed premultiplied colour and a texture coordinate.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct FlatVertex(Vector3 Position, uint Color, Vector2 Uv);
