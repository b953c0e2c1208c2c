namespace SixthSlice.Game.Art.Cakes;

/// <summary>The recipe of every kind of cake. Kinds that are unlocked one after the other differ most.</summary>
public static partial class Cookbook
{
    private static readonly Dictionary<int, CakeRecipe> Recipes = new(Everyday().Concat(Fancy()).Concat(Showpieces()));

    /// <summary>Every kind that has a recipe.</summary>
    public static IReadOnlyCollection<int> Kinds => Recipes.Keys;

    /// <summary>The recipe of a kind.</summary>
    public static CakeRecipe Recipe(int kind) => Recipes[kind];

    private static CakeRecipe Cake(Color icing, IcingPattern pattern, Color accent, Action<MeshBuilder> topping) =>
        new(icing, pattern, accent, topping);
}
