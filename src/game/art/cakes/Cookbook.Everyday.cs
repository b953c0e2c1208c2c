/*
 * Maps the cake kinds 1 to 20 to the recipes that give them their look. Each entry starts from
 * Cake, with icing, pattern, accent and topping, and runs through the chained methods of
 * CakeRecipe. Those change nothing in place: each returns a copy made by a with expression, so the
 * table holds the record that the last call in the chain returns. A recipe is only data until
 * CakeModels asks Cookbook.Recipe for a kind and bakes it into a mesh and a material, which it
 * then keeps for that kind.
 */
using static SixthSlice.Game.Art.Cakes.Pantry;

namespace SixthSlice.Game.Art.Cakes;

public static partial class Cookbook
{
    /// <summary>
    /// Each call builds a new dictionary with new records. The indexer form lets a repeated key
    /// silently replace the earlier entry, where Add would throw, so check that a number is free.
    /// Filled alternates its two colours: kind 1 gets Vanilla, Berry, Vanilla, Berry, Vanilla.
    /// Domed sets the silhouette as well: kind 4 gets its pale mousse, Indigo, the mousse again, a
    /// fixed Cream and then Pastry. Drips is already the default coating of the record, so in kinds
    /// 3 and 4 the call to Coated matters for its colour.
    /// </summary>
    private static Dictionary<int, CakeRecipe> Everyday() => new()
    {
        [1] = Cake(Pink, IcingPattern.Glaze, Blush, Toppings.Strawberry)
            .Filled(Vanilla, Berry)
            .Piped(Piping.Pearls, Cream),
        [2] = Cake(Chocolate, IcingPattern.Drizzle, Color.Hex(0x9C5C34), Toppings.Whip)
            .Filled(Color.Hex(0x7D4528), Color.Hex(0xE3B27E)),
        [3] = Cake(Lemon, IcingPattern.Rays, Color.Hex(0xFFF6B0), Toppings.LemonWheel)
            .Filled(Color.Hex(0xFFEFB0), Color.Hex(0xFFC814))
            .Coated(Coating.Drips, Color.Hex(0xFFF6D6)),
        [4] = Cake(Color.Hex(0x7C83F2), IcingPattern.Swirl, Color.Hex(0xD9DBFF), Toppings.Blueberries)
            .Domed(Color.Hex(0xC5C2FF), Indigo, Pastry)
            .Coated(Coating.Drips, Color.Hex(0xE6E4FF)),
        [5] = Cake(Color.Hex(0x62BE45), IcingPattern.Dust, Color.Hex(0xD5F2A0), Toppings.Kiwi)
            .Filled(Color.Hex(0x96D45C), Cream)
            .Coated(Coating.Fingers, Color.Hex(0xFFE7A0)),
        [6] = Cake(Cream, IcingPattern.Chips, Chocolate, Toppings.Cherry)
            .Filled(Chocolate, Cream)
            .Coated(Coating.Crumbs, Chocolate)
            .Piped(Piping.Kisses, Chocolate),
        [7] = Cake(Orange, IcingPattern.Rings, Color.Hex(0xFFC46B), Toppings.Mandarin)
            .Filled(Vanilla, Orange),
        [8] = Cake(Mint, IcingPattern.Chips, Chocolate, Toppings.ChocolateSquare)
            .Filled(Chocolate, Mint),
        [9] = Cake(Wine, IcingPattern.Dust, Color.Hex(0xF0506A), Toppings.WhiteHeart)
            .Filled(Color.Hex(0xCF1F3A), Cream)
            .Coated(Coating.Swags, Cream),
        [10] = Cake(Sky, IcingPattern.Sprinkles, Cream, Toppings.Candle)
            .Filled(Vanilla, Pink)
            .Coated(Coating.Ribbon, Color.Hex(0x9ADCFF))
            .Piped(Piping.Rope, Cream),
        [11] = Cake(Caramel, IcingPattern.Feather, Color.Hex(0xFFE9C2), Toppings.WaferRolls)
            .Filled(Vanilla, MilkChocolate),
        [12] = Cake(Violet, IcingPattern.Dots, Lilac, Toppings.Macaron)
            .Filled(Lilac, Cream)
            .Coated(Coating.Swags, Lilac),
        [13] = Cake(Color.Hex(0xB8501E), IcingPattern.Lattice, Color.Hex(0xF7C574), Toppings.Apple)
            .InCrust(Color.Hex(0xF2C14E), Pastry),
        [14] = Cake(Color.Hex(0x474054), IcingPattern.Dust, Cream, Toppings.SandwichCookie)
            .Filled(Liquorice, Cream)
            .Coated(Coating.Crumbs, Cream)
            .Piped(Piping.Pearls, Cream),
        [15] = Cake(Color.Hex(0xFF5468), IcingPattern.Seeds, Liquorice, Toppings.MelonWedge)
            .Filled(Color.Hex(0xFF6F7E), Color.Hex(0xFFC2C4))
            .Coated(Coating.Stripes, Color.Hex(0x5CC24E))
            .Piped(Piping.Rope, Color.Hex(0x5CC24E)),
        [16] = Cake(Color.Hex(0xFFF0B8), IcingPattern.Drizzle, Chocolate, Toppings.Banana)
            .Filled(Vanilla, Chocolate),
        [17] = Cake(Fuchsia, IcingPattern.Glaze, Blush, Toppings.Raspberry)
            .Domed(Blush, Wine, Vanilla)
            .Coated(Coating.Ribbon, Blush),
        [18] = Cake(Color.Hex(0xB98556), IcingPattern.Dust, Chocolate, Toppings.CoffeeBeans)
            .Filled(Color.Hex(0xB9773F), Color.Hex(0xFFF0CF))
            .Coated(Coating.Fingers, Color.Hex(0xF5CC85))
            .Piped(Piping.Kisses, Color.Hex(0xFFF0CF)),
        [19] = Cake(Color.Hex(0xC4E38A), IcingPattern.Chequers, Color.Hex(0xF2FAD2), Toppings.Pistachios)
            .Filled(Color.Hex(0xB2D66B), Pink)
            .Coated(Coating.Crumbs, Color.Hex(0xDDEFB0)),
        [20] = Cake(Color.Hex(0xFFBFA0), IcingPattern.Petals, Color.Hex(0xFFE6D2), Toppings.Peach)
            .Domed(Color.Hex(0xFFE0BD), Orange, Vanilla)
            .Coated(Coating.Swags, Cream),
    };
}
