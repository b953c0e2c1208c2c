using Microsoft.Xna.Framework.Graphics;

namespace SixthSlice.Desktop.Rendering;

/// <summary>
/// Keeps a texture for each picture of models, and draws again only the part of it that has changed. Smoothing takes
/// eight times a picture's memory, so it is done on an easel that all pictures of one size share.
/// </summary>
internal sealed class ModelRenderer(GraphicsDevice device, GpuCache<Texture, Texture2D> textures)
{
    // Drivers differ in which samples they let through at the scissor's edge, so the pixels there are not kept. Changed
    // areas lie far enough apart that their margins never meet, so no pixel is blended twice.
    private const float ScissorMargin = ModelPass.AreasApart / 4;

    private readonly GpuCache<Mesh, MeshBuffer> _meshes = new(mesh => new MeshBuffer(device, mesh));
    private readonly GpuCache<ModelPass, ModelPicture> _pictures = new(_ => new ModelPicture(device));

    // Dragging the window's edge asks for a new size in every frame, so an easel goes as soon as it is unused.
    private readonly GpuCache<(int Width, int Height, int Samples), RenderTarget2D> _easels = new(
        easel =>
        {
            using var part = FrameParts.Enter(FramePart.Upload);
            return new RenderTarget2D(
                device, easel.Width, easel.Height, mipMap: false, SurfaceFormat.Color,
                DepthFormat.Depth24, easel.Samples, RenderTargetUsage.PlatformContents);
        },
        keptSeconds: 0);

    private readonly ModelShader _shader = new(device, textures);
    private readonly QuadBuffer _quads = new(device);
    private readonly SpriteBatch _copier = new(device);

    private static int Samples => Screen.QualityLevel > 0 ? 4 : 0;

    /// <summary>The picture of a pass that has been brought up to date.</summary>
    public Texture2D PictureOf(ModelPass pass) => _pictures[pass].Target!;

    /// <summary>
    /// Sends the card what a pass draws, or keeps it there: what has stood still for a while must not have to be sent
    /// again when something moves near it.
    /// </summary>
    public void Send(ModelPass pass)
    {
        foreach (ref readonly var draw in pass.Draws)
        {
            if (draw.Mesh is not null)
                _ = _meshes[draw.Mesh];
            if (draw.Surface.Texture is not null)
                _ = textures[draw.Surface.Texture];
        }
    }

    /// <summary>Draws what has changed in a pass, which leaves some texture as the render target.</summary>
    public void Update(ModelPass pass)
    {
        var easel = _easels[(pass.Width, pass.Height, Samples)];
        var picture = _pictures[pass];
        var areas = picture.CatchUp(pass, Samples);
        if (areas.IsEmpty)
            return;

        Draw(pass, easel, areas);
        Copy(easel, picture.Target!, areas);
    }

    /// <summary>Frees what has not been shown in a while, or in the given seconds, and returns how many resources it freed.</summary>
    public int Sweep(float? keptSeconds = null) => _meshes.Sweep(keptSeconds) + _pictures.Sweep(keptSeconds) + _easels.Sweep(keptSeconds);

    private static Xna.Rectangle ToPixels(Rect area) =>
        new((int)area.Min.X, (int)area.Min.Y, (int)area.Width, (int)area.Height);

    private void Draw(ModelPass pass, RenderTarget2D easel, ReadOnlySpan<Rect> areas)
    {
        device.SetRenderTarget(easel);
        device.Clear(Xna.Color.Transparent);
        _shader.Begin(pass);
        _quads.Load(pass.Vertices);
        foreach (var changed in areas)
        {
            var area = changed.Grown(ScissorMargin).Intersect(pass.Whole);
            device.ScissorRectangle = ToPixels(area);
            for (var i = 0; i < pass.Draws.Length; i++)
            {
                if (!pass.Bounds[i].Intersect(area).IsEmpty)
                    Draw(pass.Draws[i]);
            }
        }
    }

    private void Draw(in ModelDraw draw)
    {
        _shader.Apply(draw.Surface, draw.Matrix);
        if (draw.Mesh is not null)
            _meshes[draw.Mesh].Draw(draw.Surface.UvOffset);
        else
            _quads.Draw(draw.FirstVertex, draw.QuadCount);
    }

    private void Copy(Texture2D source, RenderTarget2D target, ReadOnlySpan<Rect> areas)
    {
        device.SetRenderTarget(target);
        _copier.Begin(blendState: BlendState.Opaque, samplerState: SamplerState.PointClamp);
        foreach (var area in areas)
        {
            var pixels = ToPixels(area);
            _copier.Draw(source, destinationRectangle: pixels, sourceRectangle: pixels, Xna.Color.White);
        }
        _copier.End();
    }
}
