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
    private ModelPass _quadsTo;

    /// <summary>A pass that draws what lies on top together with the rest.</summary>
    public ModelPass() => _quadsTo = this;

    /// <summary>
    /// A pass that keeps what is drawn on top of everything as a picture of its own, <see cref="OnTop"/>, to be shown
    /// over this one: a burst that plays over a heap then never draws the heap again.
    /// </summary>
    public static ModelPass WithOnTopApart() => new() { OnTop = new ModelPass() };

    /// <summary>What is drawn on top of everything, in a pass made to keep it apart; otherwise null.</summary>
    public ModelPass? OnTop { get; private init; }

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
        _quadsTo = this;
        OnTop?.Begin(viewpoint, pixels);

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
        if (OnTop is { } top)
        {
            top.Lighting = Lighting;
            top.End();
        }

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
