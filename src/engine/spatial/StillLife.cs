/*
 * Draws meshes in software into a flat sprite. `Of` hands `Sprite.Prepared` a callback that
 * flattens the built scene into figures on its first run, looks up their textures on each run, and
 * returns the painter. Each painting makes a new `StillLife`, whose colour and depth buffers are
 * shared by the figures drawn into it in turn: corners are projected to pixels, triangles filled,
 * and each covered pixel depth-tested, shaded and blended over what is there. The finished buffer
 * goes to the canvas as one image.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace SixthSlice.Engine.Spatial;

/// <summary>Paints models into a sprite without the graphics card, for places that need a flat picture of them.</summary>
public sealed class StillLife
{
    private const float Side = 256;
    private const int Oversampling = 2;
    private const int LargestSide = 1024;
    private const float DullestPower = 10;
    private const float SharpestPower = 70;
    private const float BrightestHighlight = 0.6f;

    private readonly int _side;
    private readonly float _pixelsPerUnit;
    /// <summary>
    /// Rows from the top down, with red in the lowest byte and colour already multiplied by alpha;
    /// untouched pixels stay zero, which is transparent.
    /// </summary>
    private readonly uint[] _pixels;
    private readonly float[] _depths;

    private StillLife(int side, float span)
    {
        (_side, _pixelsPerUnit) = (side, side / span);
        _pixels = new uint[side * side];
        _depths = new float[side * side];
        // A smaller depth is nearer, so the first surface to reach a pixel passes the test.
        Array.Fill(_depths, float.MaxValue);
    }

    /// <summary>A square picture, without perspective, of the meshes under a node.</summary>
    /// <param name="span">How many of the models' units fit across the picture.</param>
    /// <param name="pitch">How steeply the view looks down, in degrees.</param>
    /// <param name="target">The point that is seen in the middle.</param>
    /// <param name="build">Makes the models; those that can be seen through come last.</param>
    public static Sprite Of(float span, float pitch, Vector3 target, Func<SceneObject> build)
    {
        // The models are built once, and their pictures looked up for each painting, on the game's thread; the
        // painting then touches nothing that changes, and keeps no picture for longer than it runs.
        var view = Matrix4x4.CreateTranslation(-target) * Matrix4x4.CreateRotationX(-float.DegreesToRadians(pitch));
        Figure[]? figures = null;
        return Sprite.Prepared(Side, Side, () =>
        {
            figures ??= Collect(build().Node, view);
            // Runs parallel to the figures, index for index. White stands in for a missing
            // picture, since multiplying by it changes nothing.
            var textures = Array.ConvertAll(figures, figure => figure.Picture?.Rasterise(figure.Picture.Size, pixelsPerUnit: 1) ?? Texture.White);
            return canvas => Paint(canvas, span, figures, textures);
        });
    }

    private static void Paint(SKCanvas canvas, float span, Figure[] figures, Texture[] textures)
    {
        // At a canvas scale of 1 this gives 256 × 2 = 512 pixels; at 3, 1536 is cut to 1024. The
        // lower bound keeps the buffers from being empty when the scale rounds to nothing.
        var side = Math.Clamp((int)MathF.Round(Side * canvas.TotalMatrix.ScaleX) * Oversampling, Oversampling, LargestSide);
        var picture = new StillLife(side, span);
        for (var i = 0; i < figures.Length; i++)
            picture.Draw(figures[i], textures[i]);

        var info = new SKImageInfo(side, side, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var image = SKImage.FromPixelCopy(info, MemoryMarshal.AsBytes(picture._pixels.AsSpan()));
        // Whatever the buffer's side, it is fitted to the sprite's own units, and the linear
        // filter smooths the extra pixels into soft edges.
        canvas.DrawImage(image, SKRect.Create(Side, Side), new SKSamplingOptions(SKFilterMode.Linear));
    }

    private static Vector4 Unpack(uint color) => new Vector4(color & 255, color >> 8 & 255, color >> 16 & 255, color >> 24) / 255;

    /// <summary>
    /// With a fourth part of 0, adding lamp light or highlight leaves opacity alone.
    /// </summary>
    private static Vector4 AsVector(Color color) => new(color.R, color.G, color.B, 0);

    private static Vector4 Sample(Texture texture, Vector2 uv)
    {
        // A coordinate of exactly 1 would land one past the last pixel; clamping holds it, and
        // anything farther out, at the edge.
        var x = Math.Clamp((int)(uv.X * texture.Width), 0, texture.Width - 1);
        var y = Math.Clamp((int)(uv.Y * texture.Height), 0, texture.Height - 1);
        return Unpack(BitConverter.ToUInt32(texture.Pixels, 4 * (y * texture.Width + x)));
    }

    private static Vector4 Illuminate(Vector4 color, Vector3 normal, float gloss)
    {
        var lighting = Lighting.Studio;
        var (light, highlight) = (AsVector(lighting.Ambient) with { W = 1 }, Vector4.Zero);
        foreach (var lamp in (ReadOnlySpan<Lamp>)[lighting.Key, lighting.Fill, lighting.Rim])
        {
            // The viewer lies towards negative z, so this is the direction halfway between lamp
            // and viewer. The power grows with gloss: 0.45 gives 10 + 60 × 0.45 = 37.
            var facing = MathF.Max(0, Vector3.Dot(normal, Vector3.Normalize(lamp.Bearing - Vector3.UnitZ)));
            light += AsVector(lamp.Color) * MathF.Max(0, Vector3.Dot(normal, lamp.Bearing));
            highlight += AsVector(lamp.Highlight) * MathF.Pow(facing, float.Lerp(DullestPower, SharpestPower, gloss));
        }
        // The light's fourth part is 1, so alpha survives; the highlight is scaled by alpha to
        // stay premultiplied.
        return color * light + highlight * BrightestHighlight * gloss * color.W;
    }

    private static Figure[] Collect(Node root, Matrix4x4 view)
    {
        var figures = new List<Figure>();
        Collect(root, view);
        return [.. figures];

        void Collect(Node node, Matrix4x4 parentMatrix)
        {
            // The local matrix comes first, as vectors are rows here. A parent is added before its
            // children, and that order is the drawing order.
            var matrix = node.LocalMatrix * parentMatrix;
            if (node.Get<MeshRenderer>() is { Mesh: { } mesh, Material: var material })
                figures.Add(new Figure(mesh.Vertices, mesh.Indices, matrix, material.Picture, material.IsUnlit, material.Gloss, material.Blend));

            foreach (var child in node.Children)
                Collect(child, matrix);
        }
    }

    private void Draw(Figure figure, Texture texture)
    {
        // Projected once per vertex, into a new array, because triangles share corners.
        var corners = Array.ConvertAll(figure.Vertices, vertex => Project(vertex, figure.Matrix));
        var indices = figure.Indices;
        for (var i = 0; i < indices.Length; i += 3)
            Fill(corners[indices[i]], corners[indices[i + 1]], corners[indices[i + 2]], figure, texture);
    }

    /// <summary>
    /// Pixel rows run downwards, so y is flipped: with 256 pixels per unit and a side of 512, y =
    /// 0.5 lands on row 128. Normals stay unflipped, in the space the lamps' bearings are used in.
    /// </summary>
    private MeshVertex Project(MeshVertex vertex, Matrix4x4 matrix) => vertex with
    {
        Position = Vector3.Transform(vertex.Position, matrix) * new Vector3(1, -1, 1) * _pixelsPerUnit + new Vector3(_side / 2f),
        Normal = Vector3.TransformNormal(vertex.Normal, matrix),
    };

    private void Fill(MeshVertex a, MeshVertex b, MeshVertex c, in Figure figure, Texture texture)
    {
        var (isUnlit, gloss, isOpaque) = (figure.IsUnlit, figure.Gloss, figure.Blend == Blend.Opaque);
        var (p, q, r) = (a.Position.AsVector2(), b.Position.AsVector2(), c.Position.AsVector2());
        var area = Outline.Cross(q - p, r - p);
        // Drops triangles that face away or have collapsed to a line, which also keeps the
        // division by area below from meeting zero.
        if (area <= 0)
            return;

        var from = Vector2.Max(Vector2.Min(p, Vector2.Min(q, r)), Vector2.Zero);
        var to = Vector2.Min(Vector2.Max(p, Vector2.Max(q, r)), new Vector2(_side));
        for (var y = (int)from.Y; y < to.Y; y++)
        {
            for (var x = (int)from.X; x < to.X; x++)
            {
                var at = new Vector2(x + 0.5f, y + 0.5f);
                // Each value belongs to the corner opposite its edge, and the three add up to the
                // area, so dividing by it gives shares that sum to 1. Zero counts as inside, so
                // neighbours leave no seam.
                var (u, v, w) = (Outline.Cross(q - at, r - at), Outline.Cross(r - at, p - at), Outline.Cross(p - at, q - at));
                if (u >= 0 && v >= 0 && w >= 0)
                    Plot(y * _side + x, new Vector3(u, v, w) / area);
            }
        }

        void Plot(int pixel, Vector3 share)
        {
            var depth = a.Position.Z * share.X + b.Position.Z * share.Y + c.Position.Z * share.Z;
            if (depth >= _depths[pixel])
                return;

            var color = Unpack(a.Color) * share.X + Unpack(b.Color) * share.Y + Unpack(c.Color) * share.Z;
            var uv = a.Uv * share.X + b.Uv * share.Y + c.Uv * share.Z;
            var normal = Vector3.Normalize(a.Normal * share.X + b.Normal * share.Y + c.Normal * share.Z);
            // Vertex colours are not yet multiplied by their alpha, while the sample is taken as
            // if it were: red at alpha 0.5 on white becomes (0.5, 0, 0, 0.5).
            color *= new Vector4(color.W, color.W, color.W, 1) * Sample(texture, uv);
            if (!isUnlit)
                color = Illuminate(color, normal, gloss);

            color += Unpack(_pixels[pixel]) * (1 - color.W);
            _pixels[pixel] = new Color(color.X, color.Y, color.Z, color.W).Packed;
            // A see-through surface is hidden by nearer solid ones drawn earlier but leaves no
            // depth, so a solid one drawn later behind it would paint over it.
            if (isOpaque)
                _depths[pixel] = depth;
        }
    }

    /// <summary>A mesh where it stands, with what its shading needs, taken from the scene when the models were built.</summary>
    private readonly record struct Figure(
        MeshVertex[] Vertices, int[] Indices, Matrix4x4 Matrix, Sprite? Picture, bool IsUnlit, float Gloss, Blend Blend);
}
