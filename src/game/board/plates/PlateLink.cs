namespace SixthSlice.Game.Board.Plates;

/// <summary>The golden bridge between the halves of a double plate, and between two plates that trade pieces.</summary>
internal static class PlateLink
{
    private const float Reach = 0.52f;

    private static readonly Material Gold = Material.Glossy with { Tint = Theme.Honey, Emission = Theme.Honey * 0.25f };

    private static readonly Mesh Bridge = Mesh.Deferred(() =>
    {
        var mesh = new MeshBuilder();
        mesh.RoundedBox(new Vector3(0.36f, 0.06f, 0.5f), radius: 0.028f);
        return mesh.Build();
    });

    /// <summary>A link that reaches from its origin along z.</summary>
    public static Node Build() => new Node("Link").With(
        new MeshRenderer(Bridge, Gold).At(0, 0.03f, Reach),
        new SpriteRenderer(Skins.Glow, width: 1.1f, height: 0.8f) { Color = Tone.Honey.Light, SortingOrder = 1 }
            .At(0, 0.03f, Reach).Turned(90, 0, 0));
}
