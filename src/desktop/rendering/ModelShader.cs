/*
 * Drives one BasicEffect, held for the life of the object, together with the device's blend,
 * depth, culling and sampler states. Begin stores what a whole picture shares, the camera and
 * three lamps, in the effect. Apply then adds one surface's values and sends everything to the
 * card, so Begin must come before the first Apply of a picture, and each Apply before the draw
 * call it is meant for. The state objects are static and reused, since choosing among them costs
 * nothing per surface.
 */
using Microsoft.Xna.Framework.Graphics;

namespace SixthSlice.Desktop.Rendering;

/// <summary>Sets the graphics card up for a picture of models, and then for each surface in it.</summary>
internal sealed class ModelShader(GraphicsDevice device, GpuCache<Texture, Texture2D> textures)
{
    /// <summary>
    /// Gloss runs between these two powers in a straight line: 0 gives 10, 0.5 gives 40 and 1 gives
    /// 70. A higher power makes a smaller, sharper highlight.
    /// </summary>
    private const float DullestPower = 10;
    private const float SharpestPower = 70;
    private const float BrightestHighlight = 0.6f;

    private static readonly RasterizerState Fronts = Culling(CullMode.CullCounterClockwiseFace);
    private static readonly RasterizerState MirroredFronts = Culling(CullMode.CullClockwiseFace);
    private static readonly RasterizerState BothSides = Culling(CullMode.None);
    private static readonly SamplerState Repeating = Sampler(TextureAddressMode.Wrap);
    private static readonly SamplerState Clamped = Sampler(TextureAddressMode.Clamp);

    // Light is added without covering anything, so it must leave the picture's alpha as it is.
    private static readonly BlendState AddLight = new()
    {
        ColorSourceBlend = Xna.Graphics.Blend.One,
        ColorDestinationBlend = Xna.Graphics.Blend.One,
        AlphaSourceBlend = Xna.Graphics.Blend.Zero,
        AlphaDestinationBlend = Xna.Graphics.Blend.One,
    };

    private readonly BasicEffect _effect = new(device) { VertexColorEnabled = true };

    /// <summary>Takes over a picture's viewpoint and lamps.</summary>
    public void Begin(ModelPass pass)
    {
        _effect.View = pass.Viewpoint.View;
        _effect.Projection = pass.Viewpoint.Projection;
        _effect.AmbientLightColor = Rgb(pass.Lighting.Ambient);
        Aim(_effect.DirectionalLight0, pass.Lighting.Key, pass.Viewpoint.Rotation);
        Aim(_effect.DirectionalLight1, pass.Lighting.Fill, pass.Viewpoint.Rotation);
        Aim(_effect.DirectionalLight2, pass.Lighting.Rim, pass.Viewpoint.Rotation);
    }

    /// <summary>Makes ready to draw a surface at a place.</summary>
    public void Apply(in Surface surface, in Matrix4x4 matrix)
    {
        device.BlendState = BlendingOf(surface);
        device.DepthStencilState = DepthTestOf(surface);
        device.RasterizerState = CullingOf(surface, matrix);
        // A surface without a texture fails the pattern too and gets the clamped sampler.
        device.SamplerStates[0] = surface.Texture is { Repeats: true } ? Repeating : Clamped;

        _effect.World = matrix;
        _effect.DiffuseColor = Rgb(surface.Tint);
        // BasicEffect multiplies its colours by this alpha, which is the form that
        // BlendState.AlphaBlend expects. It also lets AddLight fade although that ignores source
        // alpha: a red of 0.8 at alpha 0.5 adds 0.4.
        _effect.Alpha = Math.Clamp(surface.Tint.A, 0, 1);
        _effect.EmissiveColor = Rgb(surface.Emission);
        _effect.TextureEnabled = surface.Texture is not null;
        _effect.Texture = surface.Texture is null ? null : textures[surface.Texture];
        _effect.LightingEnabled = surface.IsLit;
        _effect.SpecularColor = new Vector3(BrightestHighlight * surface.Gloss);
        _effect.SpecularPower = float.Lerp(DullestPower, SharpestPower, surface.Gloss);

        // Only a highlight needs the light worked out for every pixel.
        _effect.PreferPerPixelLighting = surface.Gloss > 0;
        // Sends the values set above to the card; one changed after this waits for the next Apply.
        _effect.CurrentTechnique.Passes[0].Apply();
    }

    /// <summary>
    /// The scissor test is on in each of these states, so models stay within the device's scissor
    /// rectangle whichever way they are culled.
    /// </summary>
    private static RasterizerState Culling(CullMode mode) => new() { CullMode = mode, ScissorTestEnable = true };

    // The table is seen at a slant, where the card would pick a blurrier copy of a texture than it needs to.
    private static SamplerState Sampler(TextureAddressMode edges) =>
        new() { Filter = TextureFilter.Linear, AddressU = edges, AddressV = edges, MipMapLevelOfDetailBias = -0.6f };

    /// <summary>
    /// The bearing is turned with the viewer, so the lamps keep their place relative to the camera.
    /// It points towards the lamp while the effect wants the way the light travels, hence the
    /// minus: with no rotation, (0, 0, 1) becomes (0, 0, -1).
    /// </summary>
    private static void Aim(DirectionalLight light, Lamp lamp, Quaternion viewer)
    {
        light.Enabled = true;
        light.Direction = -Vector3.Transform(lamp.Bearing, viewer);
        light.DiffuseColor = Rgb(lamp.Color);
        light.SpecularColor = Rgb(lamp.Highlight);
    }

    /// <summary>
    /// The order of the arms matters: a solid surface is drawn opaque before its blend is looked
    /// at.
    /// </summary>
    private static BlendState BlendingOf(in Surface surface) => surface switch
    {
        { IsSolid: true } => BlendState.Opaque,
        { Blend: Blend.Additive } => AddLight,
        _ => BlendState.AlphaBlend,
    };

    /// <summary>
    /// Surfaces on top neither test nor write depth. See-through ones test it without writing, so
    /// they do not hide what is drawn behind them later.
    /// </summary>
    private static DepthStencilState DepthTestOf(in Surface surface) => surface switch
    {
        { IsOnTop: true } => DepthStencilState.None,
        { Blend: Blend.Opaque } => DepthStencilState.Default,
        _ => DepthStencilState.DepthRead,
    };

    private static RasterizerState CullingOf(in Surface surface, in Matrix4x4 matrix)
    {
        if (surface.IsDoubleSided)
            return BothSides;
        // Mirroring reverses the winding of triangles on screen, so the other side must be culled.
        // A scale of (-1, 1, 1) has determinant -1 and counts as mirrored; (-1, -1, 1) has 1 and
        // does not.
        var isMirrored = matrix.GetDeterminant() < 0;
        return isMirrored ? MirroredFronts : Fronts;
    }

    private static Vector3 Rgb(Color color) => new(color.R, color.G, color.B);
}
