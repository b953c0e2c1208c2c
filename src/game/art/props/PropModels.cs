namespace SixthSlice.Game.Art.Props;

/// <summary>
/// The props of the mini-game. A prop is a third of a cake: two slices side by side, so that three equal props close
/// into the whole cake when they clear. Its id is the kind of the cake.
/// </summary>
public static class PropModels
{
    /// <summary>How much larger a prop is than a slice on the table.</summary>
    public const float Scale = 2.3f;

    /// <summary>The turn between the two slices of a prop, and so a third of the turn of a whole cake.</summary>
    public const float SliceApart = Measures.SliceDegrees;

    /// <summary>The slices stand on y = 0; this much lower, their middle is the prop's origin.</summary>
    private const float HalfHeight = 0.15f;

    /// <summary>
    /// The distance from the point of a third of a cake to its centre of mass, along its middle: 2 r sin(60°) / π.
    /// </summary>
    private const float PointToMiddle = 2 * Measures.CakeRadius * 0.866f / MathF.PI;

    /// <summary>Every id that has a model: the kinds of the cookbook.</summary>
    public static IReadOnlyCollection<int> Ids => Cookbook.Kinds;

    /// <summary>The solid box of a prop in its own space, at its size in the pile.</summary>
    public static Vector3 BoxSize { get; } = new Vector3(0.66f, 0.3f, 0.42f) * Scale;

    /// <summary>Where the two slices sit in the pile: moved back so that the prop turns about its middle.</summary>
    public static Vector3 OffCentre { get; } = new Vector3(0, -HalfHeight, -PointToMiddle) * Scale;

    /// <summary>One of the two slices of a prop, turned to its side of the prop's middle, at the prop's size.</summary>
    public static Node Part(int id, int side) => new Node("Part").With(
        new Node("Scaled").Scaled(Scale).With(
            new MeshRenderer(CakeModels.Slice(id), CakeModels.MaterialOf(id)).Turned(0, (side - 0.5f) * SliceApart, 0)));

    /// <summary>A cake made of three props, one of them lifted out towards the viewer: the picture of the mini-game.</summary>
    public static Sprite Hero { get; } = StillLife.Of(span: 2.5f, pitch: 32, target: new Vector3(0, 0.35f, 0), () => new Node("Hero").With(
        Third(kind: 1, turn: 150, lift: 0),
        Third(kind: 1, turn: 270, lift: 0),
        Third(kind: 1, turn: 30, lift: 0.55f)));

    /// <summary>A third of a cake about the cake's middle, turned and moved out along its own middle.</summary>
    private static Node Third(int kind, float turn, float lift) => new Node("Third").Turned(0, turn, 0).With(
        new Node("Out").At(0, lift * 0.45f, lift).With(Part(kind, side: 0), Part(kind, side: 1)));
}
