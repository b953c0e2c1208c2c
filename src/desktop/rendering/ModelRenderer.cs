using Microsoft.Xna.Framework.Graphics;

namespace SixthSlice.Desktop.Rendering;

/// <summary>Draws pictures of models with smooth edges into textures, and keeps each until its models change.</summary>
internal sealed class ModelRenderer
{
    // Smoothing takes nine times a picture's memory. Small pictures come by the dozen, so those of one size share it.
    private const int LargestSharingArea = 400 * 400;

    private readonly GraphicsDevice _device;
    private readonly GpuCache<Mesh, MeshBuffer> _meshes;
    private readonly GpuCache<ModelPass, ModelPicture> _pictures = new(_ => new ModelPicture());
    private readonly GpuCache<(int Width, int Height, int Samples), RenderTarget2D> _sharedTargets;
    private readonly ModelShader _shader;
    private readonly QuadBuffer _quads;
    private readonly SpriteBatch _copier;

    /// <summary>Makes a renderer that takes its textures from a shared cache.</summary>
    public ModelRenderer(GraphicsDevice device, GpuCache<Texture, Texture2D> textures)
    {
        _device = device;
        _meshes = new(mesh => new MeshBuffer(device, mesh));
        _sharedTargets = new(size => CreateTarget(size.Width, size.Height, isSmoothing: true));
        _shader = new ModelShader(device, textures);
        _quads = new QuadBuffer(device);
        _copier = new SpriteBatch(device);
    }

    private static int Samples => Screen.QualityLevel > 0 ? 4 : 0;

    /// <summary>The picture of a pass that has been brought up to date.</summary>
    public Texture2D PictureOf(ModelPass pass) => _pictures[pass].Target!;

    /// <summary>Draws a pass if it has changed, which leaves some texture as the render target.</summary>
    public void Update(ModelPass pass)
    {
        var picture = _pictures[pass];
        if (picture.Version == pass.Version)
        {
            KeepMeshes(pass);
            return;
        }

        var shares = pass.Width * pass.Height <= LargestSharingArea;
        if (picture.Target?.Width != pass.Width || picture.Target.Height != pass.Height || picture.Samples != Samples)
        {
            picture.Target?.Dispose();
            picture.Target = CreateTarget(pass.Width, pass.Height, isSmoothing: !shares);
            picture.Samples = Samples;
        }

        var smoothing = shares ? _sharedTargets[(pass.Width, pass.Height, Samples)] : picture.Target;
        Draw(pass, smoothing);
        if (shares)
            Copy(smoothing, picture.Target);
        picture.Version = pass.Version;
    }

    /// <summary>Frees what has not been shown in a while.</summary>
    public void Sweep()
    {
        _meshes.Sweep();
        _pictures.Sweep();
        _sharedTargets.Sweep();
    }

    // A table that has stood still for a while must not have to send its meshes again at the next move.
    private void KeepMeshes(ModelPass pass)
    {
        foreach (ref readonly var draw in pass.Draws)
        {
            if (draw.Mesh is not null)
                _ = _meshes[draw.Mesh];
        }
    }

    private void Draw(ModelPass pass, RenderTarget2D target)
    {
        _device.SetRenderTarget(target);
        _device.Clear(Xna.Color.Transparent);
        _shader.Begin(pass);
        _quads.Load(pass.Vertices);
        foreach (ref readonly var draw in pass.Draws)
        {
            _shader.Apply(draw.Surface, draw.Matrix);
            if (draw.Mesh is not null)
                _meshes[draw.Mesh].Draw(draw.Surface.UvOffset);
            else
                _quads.Draw(draw.FirstVertex, draw.QuadCount);
        }
    }

    private void Copy(Texture2D source, RenderTarget2D target)
    {
        _device.SetRenderTarget(target);
        _copier.Begin(blendState: BlendState.Opaque, samplerState: SamplerState.PointClamp);
        _copier.Draw(source, Xna.Vector2.Zero, Xna.Color.White);
        _copier.End();
    }

    private RenderTarget2D CreateTarget(int width, int height, bool isSmoothing) => new(
        _device, width, height, mipMap: false, SurfaceFormat.Color,
        isSmoothing ? DepthFormat.Depth24 : DepthFormat.None,
        isSmoothing ? Samples : 0,
        RenderTargetUsage.PlatformContents);
}
