namespace SixthSlice.Game.Art.Cakes;

/// <summary>All that makes one kind of cake look like itself.</summary>
/// <param name="Icing">The colour of the top, by which the kind is known first.</param>
/// <param name="Pattern">What is drawn on the icing.</param>
/// <param name="Accent">The colour of that drawing.</param>
/// <param name="Topping">Models the ornament, about one unit in radius, standing on the origin with its front to +z.</param>
public sealed record CakeRecipe(Color Icing, IcingPattern Pattern, Color Accent, Action<MeshBuilder> Topping)
{
    /// <summary>The silhouette.</summary>
    public CakeShape Shape { get; init; } = CakeShape.Layered;

    /// <summary>What the knife shows, from the top down: sponge and filling by turns.</summary>
    public IReadOnlyList<Color> Layers { get; init; } = [];

    /// <summary>How the outside is finished.</summary>
    public Coating Coating { get; init; } = Coating.Drips;

    /// <summary>The colour of the outside; without one the layers show there too.</summary>
    public Color? Coat { get; init; }

    /// <summary>What runs along the rim.</summary>
    public Piping Piping { get; init; } = Piping.None;

    /// <summary>The colour of the piping.</summary>
    public Color PipingColor { get; init; } = Pantry.Cream;

    /// <summary>This cake as three sponges with a filling between them.</summary>
    public CakeRecipe Filled(Color sponge, Color filling) => Stacked([sponge, filling, sponge, filling, sponge]);

    /// <summary>This cake with layers of any colours, from the top down.</summary>
    public CakeRecipe Stacked(IReadOnlyList<Color> layers) => this with { Layers = layers };

    /// <summary>This cake as a smooth dome of mousse on a base.</summary>
    public CakeRecipe Domed(Color mousse, Color heart, Color sponge) =>
        this with { Shape = CakeShape.Dome, Layers = [mousse, heart, mousse, Pantry.Cream, sponge] };

    /// <summary>This cake as a low tart in a crimped crust.</summary>
    public CakeRecipe InCrust(Color filling, Color crust) =>
        (this with { Shape = CakeShape.Tart, Layers = [filling, filling.Lighter(0.3f), crust] })
        .Coated(Coating.Fingers, crust)
        .Piped(Piping.Rope, crust);

    /// <summary>This cake with its outside covered.</summary>
    public CakeRecipe Coated(Coating coating, Color coat) => this with { Coating = coating, Coat = coat };

    /// <summary>This cake with a border on its rim.</summary>
    public CakeRecipe Piped(Piping piping, Color color) => this with { Piping = piping, PipingColor = color };
}
