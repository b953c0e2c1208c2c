using System.Runtime.InteropServices;

namespace SixthSlice.Engine.Spatial.Passes;

/// <summary>
/// A picture of models, described anew in every frame. Its <see cref="Version"/> moves only when the description
/// differs from the last one, so a renderer can keep the pixels in which nothing happens.
/// </summary>
public sealed partial class ModelPass
{
    private const float LargestSide = 4096;

    private readonly List<DrawRank> _ranks = [];
    private List<ModelDraw> _draws = [];
    private List<ModelDraw> _lastDraws = [];
    private List<FlatVertex> _vertices = [];
    private List<FlatVertex> _lastVertices = [];
    private (Viewpoint Viewpoint, Lighting Lighting, int Width, int Height) _lastSetting;

    /// <summary>Where the picture is taken from.</summary>
    public Viewpoint Viewpoint { get; private set; }

    /// <summary>The lamps.</summary>
    public Lighting Lighting { get; internal set; }

    /// <summary>The width in pixels.</summary>
    public int Width { get; private set; }

    /// <summary>The height in pixels.</summary>
    public int Height { get; private set; }

    /// <summary>Counts the changes to the picture.</summary>
    public int Version { get; private set; }

    /// <summary>The steps in order.</summary>
    public ReadOnlySpan<ModelDraw> Draws => CollectionsMarshal.AsSpan(_draws);

    /// <summary>The corners of all quads, in the world.</summary>
    public ReadOnlySpan<FlatVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    internal bool IsGrey { get; init; }

    internal void Begin(Viewpoint viewpoint, Vector2 pixels)
    {
        (_draws, _lastDraws) = (_lastDraws, _draws);
        (_vertices, _lastVertices) = (_lastVertices, _vertices);
        _draws.Clear();
        _vertices.Clear();
        _ranks.Clear();

        pixels = Vector2.Clamp(Vector2.Round(pixels), Vector2.One, new Vector2(LargestSide));
        (Width, Height) = ((int)pixels.X, (int)pixels.Y);
        Viewpoint = viewpoint;
        Lighting = Lighting.Studio;
    }

    internal void End()
    {
        CollectionsMarshal.AsSpan(_ranks).Sort(CollectionsMarshal.AsSpan(_draws));
        if (IsGrey)
            Lighting = Lighting.Grey;

        var setting = (Viewpoint, Lighting, Width, Height);
        var isSameSetting = setting == _lastSetting;
        var isUnchanged = isSameSetting
            && Draws.SequenceEqual(CollectionsMarshal.AsSpan(_lastDraws))
            && Vertices.SequenceEqual(CollectionsMarshal.AsSpan(_lastVertices));
        if (isUnchanged)
            return;

        Version++;
        FindChanges(isSameSetting);
        _lastSetting = setting;
    }
}
