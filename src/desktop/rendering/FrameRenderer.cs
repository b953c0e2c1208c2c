using Microsoft.Xna.Framework.Graphics;

namespace SixthSlice.Desktop.Rendering;

/// <summary>Draws the engine's <see cref="DrawList"/> into the back buffer.</summary>
internal sealed class FrameRenderer
{
    // A sweep that frees this many resources at once has let go of a scene left behind, whose memory the C library
    // would otherwise keep in holes of its heap.
    private const int SceneOfResources = 32;

    private static readonly RasterizerState Clipped = new() { CullMode = CullMode.None, ScissorTestEnable = true };

    private readonly GraphicsDevice _device;
    private readonly GpuCache<Texture, Texture2D> _textures;
    private readonly ModelRenderer _models;
    private readonly QuadBuffer _quads;
    private readonly BasicEffect _effect;
    private readonly DrawList _surround = new();

    /// <summary>Makes a renderer for a device, which frees all its resources when it is disposed.</summary>
    public FrameRenderer(GraphicsDevice device)
    {
        _device = device;
        _textures = new(Upload);
        _models = new ModelRenderer(device, _textures);
        _quads = new QuadBuffer(device);
        _effect = new BasicEffect(device) { TextureEnabled = true, VertexColorEnabled = true };
        device.PresentationParameters.RenderTargetUsage = RenderTargetUsage.PlatformContents;
    }

    /// <summary>Draws one frame.</summary>
    public void Draw(DrawList picture)
    {
        using var part = FrameParts.Enter(FramePart.Drawing);
        Surround.Fill(_surround);
        Send(_surround);
        Send(picture);
        foreach (ref readonly var command in picture.Commands)
        {
            if (command.Pass is not null)
                _models.Update(command.Pass);
        }

        BeginWindow();
        DrawQuads(_surround);
        DrawQuads(picture);
        SendAhead(picture.Ready);

        if (_textures.Sweep() + _models.Sweep() >= SceneOfResources)
            NativeHeap.GiveBackFreePages();
    }

    /// <summary>Frees every resource that the last frame did not draw.</summary>
    public void LetGoOfUnused()
    {
        _textures.Sweep(keptSeconds: 0);
        _models.Sweep(keptSeconds: 0);
    }

    // A texture or mesh sent to the card between two draws makes the driver first finish what it was given, which can
    // cost more than the sending: whatever the frame shows for the first time goes before its first draw.
    private void Send(DrawList list)
    {
        foreach (ref readonly var command in list.Commands)
        {
            if (command.Pass is { } pass)
                _models.Send(pass);
            else
                _ = _textures[command.Texture!];
        }
    }

    private static Xna.Rectangle ToPixels(Rect clip)
    {
        var topLeft = Vector2.Round(Screen.ToPixel(new Vector2(clip.Min.X, clip.Max.Y)));
        var size = Vector2.Max(Vector2.Round(Screen.ToPixel(new Vector2(clip.Max.X, clip.Min.Y))) - topLeft, Vector2.Zero);
        return new Xna.Rectangle((int)topLeft.X, (int)topLeft.Y, (int)size.X, (int)size.Y);
    }

    private void BeginWindow()
    {
        _device.SetRenderTarget(null);
        _device.Viewport = new Viewport(_device.PresentationParameters.Bounds);
        _device.ScissorRectangle = _device.PresentationParameters.Bounds;
        _device.Clear(Xna.Color.Black);
        _device.BlendState = BlendState.AlphaBlend;
        _device.DepthStencilState = DepthStencilState.None;
        _device.RasterizerState = Clipped;

        var (min, max) = (Surround.WindowRect.Min, Surround.WindowRect.Max);
        _effect.Projection = Matrix4x4.CreateOrthographicOffCenter(min.X, max.X, min.Y, max.Y, zNearPlane: -1, zFarPlane: 1);
    }

    private void DrawQuads(DrawList list)
    {
        _quads.Load(list.Vertices.AsSpan(0, list.VertexCount));
        foreach (ref readonly var command in list.Commands)
        {
            _device.ScissorRectangle = ToPixels(command.Clip);
            _device.SamplerStates[0] = command.Texture is { Repeats: true } ? SamplerState.LinearWrap : SamplerState.LinearClamp;
            _effect.Texture = command.Pass is { } pass ? _models.PictureOf(pass) : _textures[command.Texture!];
            _effect.CurrentTechnique.Passes[0].Apply();
            _quads.Draw(command.FirstVertex, command.QuadCount);
        }
    }

    // A texture that is wanted soon goes to the card once its painting is done, one a frame, so that the frame that
    // first shows it has nothing to send. It stays there only while it is wanted or drawn.
    private void SendAhead(ReadOnlySpan<Texture> ready)
    {
        var isSent = false;
        foreach (var texture in ready)
        {
            if (_textures.Keep(texture) || isSent || !texture.IsPainted)
                continue;
            _textures.Send(texture);
            isSent = true;
        }
    }

    private Texture2D Upload(Texture texture)
    {
        using var part = FrameParts.Enter(FramePart.Upload);
        var uploaded = new Texture2D(_device, texture.Width, texture.Height, texture.IsMipmapped, SurfaceFormat.Color);
        for (var level = 0; level < uploaded.LevelCount; level++)
        {
            if (level > 0)
                texture = texture.Halved();
            uploaded.SetData(level, rect: null, texture.Pixels, startIndex: 0, texture.Pixels.Length);
        }
        return uploaded;
    }
}
