/*
 * Continues the numbering with kinds 21 to 39, one recipe to each. The first call after Cake
 * decides the build: Filled sets five layers and leaves the silhouette alone, while Domed and
 * InCrust set silhouette and layers together. Coated and Piped then touch only the outside and the
 * rim, so they can follow in either order. Whatever a chain doesn't set stays as Cake returned it.
 */
using static SixthSlice.Game.Art.Cakes.Pantry;

namespace SixthSlice.Game.Art.Cakes;

public static partial class Cookbook
{
    /// <summary>
    /// InCrust also calls Coated and Piped itself, so it has to come before any coating or piping
    /// of one's own, which it would otherwise overwrite. Kind 36 shows what it yields: layers of
    /// Caramel, lighter Caramel and Chocolate, then Fingers and a Rope, both in Chocolate. The
    /// build also moves the height at which the icing lies: by CakeShape.TopAt(0), the middle of a
    /// dome such as kind 27 is 0.03 above Measures.CakeHeight, though its rim is 0.02 below it,
    /// while the middle of a tart such as kind 25 is 0.035 below.
    /// </summary>
    private static Dictionary<int, CakeRecipe> Fancy() => new()
    {
        [21] = Cake(Color.Hex(0x5B2A86), IcingPattern.Feather, Color.Hex(0xE2C2FF), Toppings.Blackberry)
            .Filled(Color.Hex(0x8A55B8), Cream),
        [22] = Cake(Color.Hex(0xFFB320), IcingPattern.Honeycomb, Color.Hex(0xFFE9A0), Toppings.Bee)
            .Filled(Caramel, Color.Hex(0xFFF0CF)),
        [23] = Cake(Color.Hex(0xDDF6FA), IcingPattern.Flakes, Color.Hex(0x7FD3E0), Toppings.Coconut)
            .Filled(Cream, Sky)
            .Coated(Coating.Crumbs, Color.Hex(0x7FD3E0)),
        [24] = Cake(Color.Hex(0xFF6FC8), IcingPattern.Sprinkles, Cream, Toppings.Lollipop)
            .Filled(Sky, Cream)
            .Coated(Coating.Stripes, Blush),
        [25] = Cake(Lime, IcingPattern.Swirl, Color.Hex(0xF1FFC9), Toppings.LimeWheel)
            .InCrust(Color.Hex(0xCBEE70), Color.Hex(0xC98443)),
        [26] = Cake(Color.Hex(0xFFF1DA), IcingPattern.Rings, Color.Hex(0xF0BE82), Toppings.Carrot)
            .Filled(Color.Hex(0xC4722F), Cream)
            .Piped(Piping.Pearls, Orange),
        [27] = Cake(Color.Hex(0x1591D6), IcingPattern.Waves, Color.Hex(0xB8F0FF), Toppings.Starfish)
            .Domed(Color.Hex(0x8FE3F5), Color.Hex(0x1591D6), Vanilla)
            .Coated(Coating.Drips, Color.Hex(0xFFE3A3)),
        [28] = Cake(Color.Hex(0xFF7043), IcingPattern.Rays, Color.Hex(0xFFA45C), Toppings.MangoCubes)
            .Filled(Gold, Cream)
            .Coated(Coating.Fingers, Vanilla),
        [29] = Cake(Color.Hex(0xB48CF5), IcingPattern.Waves, Lilac, Toppings.Marshmallows)
            .Filled(Blush, Cream)
            .Coated(Coating.Stripes, Cream),
        [30] = Cake(MilkChocolate, IcingPattern.Chips, Vanilla, Toppings.Truffle)
            .Domed(Color.Hex(0xCF9560), Chocolate, Pastry)
            .Coated(Coating.Crumbs, Chocolate),
        [31] = Cake(Color.Hex(0xFFE3EC), IcingPattern.Petals, Color.Hex(0xFFB3CB), Toppings.Blossom)
            .Filled(Color.Hex(0xB9E08A), Cream)
            .Coated(Coating.Ribbon, Pink),
        [32] = Cake(Color.Hex(0xE89A1C), IcingPattern.Chequers, Color.Hex(0xB96A14), Toppings.PineappleRing)
            .InCrust(Lemon, Color.Hex(0xF7D08A)),
        [33] = Cake(Color.Hex(0x8E2F9E), IcingPattern.Rings, Color.Hex(0xC878D6), Toppings.Grapes)
            .Domed(Color.Hex(0xE2B8F0), Color.Hex(0x8E2F9E), Vanilla)
            .Coated(Coating.Ribbon, Color.Hex(0xE2B8F0)),
        [34] = Cake(Berry, IcingPattern.Rays, Cream, Toppings.Peppermint)
            .Filled(Cream, Berry)
            .Coated(Coating.Stripes, Cream),
        [35] = Cake(Color.Hex(0x1FBFB0), IcingPattern.Drizzle, Cream, Toppings.Doughnut)
            .Filled(Vanilla, Pink),
        [36] = Cake(Color.Hex(0xF7DDA8), IcingPattern.Feather, Caramel, Toppings.Pretzel)
            .InCrust(Caramel, Chocolate),
        [37] = Cake(Color.Hex(0x4F74E8), IcingPattern.Sprinkles, Cream, Toppings.IceCream)
            .Filled(Pastry, Cream)
            .Coated(Coating.Drips, Blush),
        [38] = Cake(Color.Hex(0x2F9E55), IcingPattern.Flakes, Lime, Toppings.Daisy)
            .Filled(Chocolate, Lime)
            .Coated(Coating.Fingers, Pastry),
        [39] = Cake(Color.Hex(0x6B4630), IcingPattern.Waves, Color.Hex(0x8FD14F), Toppings.Toadstool)
            .Filled(Vanilla, Chocolate)
            .Piped(Piping.Pearls, Color.Hex(0x8FD14F)),
    };
}
