/*
 * Sets the pace that the game's frames are judged by: the time a plain MonoGame device takes to
 * draw a lit mesh and a picture as large as the window. Measure is the way in; the constructor
 * opens the window and builds the picture, the mesh and the effect, and DrawFrame then draws one
 * whole frame without the game loop's help. The mesh goes to a multisampled target, the easel,
 * which is laid over the picture on the back buffer. Everything hangs on the one graphics device,
 * which must exist before the rest is built.
 */
using System.Diagnostics;
using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace SixthSlice.Drive.Bench;

/// <summary>
/// The floor under the game's figures: a bare MonoGame loop in a window of the same size that draws as many lit
/// triangles, smoothed the same way, over one picture that fills the window.
/// </summary>
internal sealed class FloorRun : IDisposable
{
    /// <summary>
    /// Drawn before the timed frames and left out of the figures, so that first-use costs don't
    /// count.
    /// </summary>
    private const int WarmFrames = 30;
    private const int Frames = 300;
    private const int Samples = 4;

    private readonly Xna.Game _game;
    private readonly GraphicsDevice _device;
    private readonly RenderTarget2D _easel;
    private readonly Texture2D _picture;
    private readonly VertexBuffer _vertices;
    private readonly BasicEffect _effect;
    private readonly SpriteBatch _sprites;
    private readonly int _triangles;
    private float _turn;

    private FloorRun((int Width, int Height) size, int triangles)
    {
        _game = new Xna.Game { IsFixedTimeStep = false };
        // The manager registers itself with the game as it is constructed, so its result can be
        // dropped. The back buffer needs no depth, because the mesh is drawn on the easel, and
        // without vertical sync a frame's time isn't rounded up to the display's refresh.
        _ = new Xna.GraphicsDeviceManager(_game)
        {
            GraphicsProfile = GraphicsProfile.HiDef,
            PreferredBackBufferWidth = size.Width,
            PreferredBackBufferHeight = size.Height,
            PreferredDepthStencilFormat = DepthFormat.None,
            SynchronizeWithVerticalRetrace = false,
        };
        // The graphics device is created during this first frame; reading it any earlier would
        // fail.
        _game.RunOneFrame();
        _device = _game.GraphicsDevice;
        _easel = new RenderTarget2D(
            _device, size.Width, size.Height, mipMap: false, SurfaceFormat.Color, DepthFormat.Depth24, Samples,
            RenderTargetUsage.PlatformContents);
        _picture = Gradient(_device, size.Width, size.Height);
        // At least two triangles, one cell of the sheet: a count of zero, which the caller passes
        // when the window part gave none, would leave Surface dividing zero by zero.
        _vertices = Surface(_device, _triangles = Math.Max(triangles, 2));
        _effect = new BasicEffect(_device) { LightingEnabled = true, PreferPerPixelLighting = false };
        _effect.EnableDefaultLighting();
        _effect.Projection = Matrix4x4.CreatePerspectiveFieldOfView(MathF.PI / 4, size.Width / (float)size.Height, 0.1f, 10);
        // From 2.6 away, a 45 degree view reaches about 1.08 up and down at the sheet's middle, so
        // a sheet from -1 to 1 nearly fills the height.
        _effect.View = Matrix4x4.CreateLookAt(new Vector3(0, 0, 2.6f), Vector3.Zero, Vector3.UnitY);
        _sprites = new SpriteBatch(_device);
    }

    /// <summary>Opens the floor's window and measures its launch, frames and memory.</summary>
    public static Figures Measure((int Width, int Height) size, int triangles)
    {
        var figures = new Figures();
        using var floor = new FloorRun(size, triangles);
        floor.DrawFrame();
        figures["launch"] = Figures.SinceProcessStart;

        var frames = new List<TimeSpan>();
        for (var frame = 0; frame < WarmFrames + Frames; frame++)
        {
            var start = Stopwatch.GetTimestamp();
            floor.DrawFrame();
            if (frame >= WarmFrames)
                frames.Add(Stopwatch.GetElapsedTime(start));
        }
        figures.AddTimes("frame", frames);
        // The count really drawn, which can be higher than the one asked for.
        figures["triangles"] = floor._triangles;
        figures["memory.peak"] = Figures.PeakMegabytes;
        return figures;
    }

    /// <inheritdoc/>
    public void Dispose()
    {
        _sprites.Dispose();
        _effect.Dispose();
        _vertices.Dispose();
        _picture.Dispose();
        _easel.Dispose();
        // The game goes last, since the resources above belong to its device.
        _game.Dispose();
    }

    // Turning the surface a little in every frame keeps any cache from drawing less than a moving table would.
    private void DrawFrame()
    {
        _turn += 0.01f;
        _device.SetRenderTarget(_easel);
        _device.Clear(Xna.Color.Transparent);
        // The sprite batch leaves its own states on the device, so these three are set again in
        // every frame.
        _device.DepthStencilState = DepthStencilState.Default;
        _device.RasterizerState = RasterizerState.CullNone;
        _device.BlendState = BlendState.Opaque;
        // The swing stays within 0.2 radians, about 11 degrees, either way. Apply sends the matrix
        // to the shader, so World must be set before it.
        _effect.World = Matrix4x4.CreateRotationY(MathF.Sin(_turn) * 0.2f);
        _effect.CurrentTechnique.Passes[0].Apply();
        _device.SetVertexBuffer(_vertices);
        _device.DrawPrimitives(PrimitiveType.TriangleList, 0, _triangles);

        // Leaving the easel resolves its samples into a texture, which the sprite batch can then
        // draw. Where the easel was cleared to transparent, the picture shows through.
        _device.SetRenderTarget(null);
        _device.Clear(Xna.Color.Black);
        _sprites.Begin(blendState: BlendState.AlphaBlend);
        _sprites.Draw(_picture, Xna.Vector2.Zero, Xna.Color.White);
        _sprites.Draw(_easel, Xna.Vector2.Zero, Xna.Color.White);
        _sprites.End();
        // The game's own loop isn't running here, so the frame has to be presented by hand.
        _device.Present();
    }

    private static Texture2D Gradient(GraphicsDevice device, int width, int height)
    {
        var pixels = new Xna.Color[width * height];
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
                pixels[y * width + x] = new Xna.Color(x * 255 / width, y * 255 / height, 160);
        }
        var texture = new Texture2D(device, width, height);
        texture.SetData(pixels);
        return texture;
    }

    // A rippled sheet across the view, cut into as many triangles as asked for.
    private static VertexBuffer Surface(GraphicsDevice device, int triangles)
    {
        // A nearly square grid with two triangles a cell, rounded up so that it never falls short.
        // For 1000 triangles: 500 cells, 23 columns, 22 rows, which gives 506 cells and 1012
        // triangles.
        var columns = (int)MathF.Ceiling(MathF.Sqrt(triangles / 2f));
        var rows = (int)MathF.Ceiling(triangles / 2f / columns);
        var corners = new List<VertexPositionNormalTexture>(6 * columns * rows);
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                var (a, b) = (Corner(column, row), Corner(column + 1, row));
                var (c, d) = (Corner(column, row + 1), Corner(column + 1, row + 1));
                // Both triangles share the diagonal from a to d.
                corners.AddRange([a, b, d, a, d, c]);
            }
        }

        var buffer = new VertexBuffer(device, VertexPositionNormalTexture.VertexDeclaration, triangles * 3, BufferUsage.WriteOnly);
        // Cuts off the surplus of the rounding: of the 3036 corners in the example, 3000 are kept.
        buffer.SetData(corners.Take(triangles * 3).ToArray());
        return buffer;

        VertexPositionNormalTexture Corner(int column, int row)
        {
            var (u, v) = (column / (float)columns, row / (float)rows);
            var (x, y) = (u * 2.2f - 1.1f, v * 2 - 1);
            var z = 0.05f * MathF.Sin(9 * x) * MathF.Cos(7 * y);
            // The factors 0.45 and 0.35 are the ripple's height times its frequencies, 0.05 x 9
            // and 0.05 x 7, so a change to z must be carried over here.
            var normal = Vector3.Normalize(new Vector3(-0.45f * MathF.Cos(9 * x), 0.35f * MathF.Sin(7 * y), 1));
            return new VertexPositionNormalTexture(new Vector3(x, y, z), normal, new Vector2(u, v));
        }
    }
}
