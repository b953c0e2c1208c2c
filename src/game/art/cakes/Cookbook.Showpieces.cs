/*
 * Holds recipes under numbers that come in separate runs: 101 to 107, 201 to 204 and 401 to 406.
 * The keys are therefore not contiguous, and code that walks the kinds must go by the keys and not
 * count up to the size of the table. The entries are built from Cake and the chained copies of
 * CakeRecipe, just like those of Everyday and Fancy, and their keys don't overlap with the 1 to 39
 * used there.
 */
using static SixthSlice.Game.Art.Cakes.Pantry;

namespace SixthSlice.Game.Art.Cakes;

public static partial class Cookbook
{
    /// <summary>
    /// Kind 101 calls Stacked directly, because Filled can only alternate two colours. Stacked
    /// stores the list it is given without copying it, and reads it from the top down, so the order
    /// of Spectrum is the order on the cut face. Domed takes three colours but makes five layers:
    /// kind 103 becomes Violet, Fuchsia, Violet, Cream, Liquorice, and that Cream can't be chosen
    /// here. A later Stacked or Filled would replace those layers yet keep the dome. Plain names
    /// such as Cream come from Pantry, and a member of Cookbook with the same name would hide them.
    /// </summary>
    private static Dictionary<int, CakeRecipe> Showpieces() => new()
    {
        [101] = Cake(Cream, IcingPattern.Rainbow, Cream, Toppings.StarOnCloud)
            .Stacked(Spectrum)
            .Piped(Piping.Pearls, Cream),
        [102] = Cake(Color.Hex(0xFFF0FA), IcingPattern.Swirl, Lilac, Toppings.UnicornHorn)
            .Filled(Sky, Blush)
            .Coated(Coating.Drips, Mint)
            .Piped(Piping.Kisses, Color.Hex(0xFFA8D8)),
        [103] = Cake(Color.Hex(0x2B2A86), IcingPattern.Stars, Color.Hex(0xFFE98A), Toppings.Planet)
            .Domed(Violet, Fuchsia, Liquorice)
            .Coated(Coating.Drips, Violet),
        [104] = Cake(Color.Hex(0xA81850), IcingPattern.Petals, Color.Hex(0x7D0F3D), Toppings.Crown)
            .Filled(Gold, Wine)
            .Coated(Coating.Ribbon, Cream)
            .Piped(Piping.Pearls, Cream),
        [105] = Cake(Color.Hex(0x86D468), IcingPattern.Flakes, Color.Hex(0x3F9E3A), Toppings.Panda)
            .Filled(Liquorice, Cream)
            .Coated(Coating.Fingers, Color.Hex(0x5DB548)),
        [106] = Cake(Color.Hex(0x14808F), IcingPattern.Dots, Cream, Toppings.Snowman)
            .Filled(Sky, Cream)
            .Coated(Coating.Swags, Cream)
            .Piped(Piping.Rope, Cream),
        [107] = Cake(Liquorice, IcingPattern.Rays, Color.Hex(0x54485E), Toppings.Diamond)
            .Filled(Liquorice, Gold)
            .Coated(Coating.Ribbon, Liquorice)
            .Piped(Piping.Rope, Gold),
        [201] = Cake(Color.Hex(0x59308F), IcingPattern.Web, Color.Hex(0xC9A6F5), Toppings.Pumpkin)
            .Filled(Orange, Liquorice),
        [202] = Cake(Liquorice, IcingPattern.Swirl, Color.Hex(0x6A5C80), Toppings.Ghost)
            .Filled(Violet, Cream)
            .Coated(Coating.Drips, Lilac)
            .Piped(Piping.Pearls, Violet),
        [203] = Cake(Color.Hex(0x8BE02E), IcingPattern.Dots, Color.Hex(0xDDFF8A), Toppings.WitchHat)
            .Filled(Liquorice, Lime)
            .Coated(Coating.Drips, Violet),
        [204] = Cake(Orange, IcingPattern.Web, Color.Hex(0x7A3410), Toppings.Bat)
            .Filled(Liquorice, Orange)
            .Coated(Coating.Stripes, Liquorice),
        [401] = Cake(Color.White, IcingPattern.Petals, Color.Hex(0xFFD9E2), Toppings.Rose)
            .Filled(Vanilla, Wine)
            .Coated(Coating.Swags, Color.White)
            .Piped(Piping.Pearls, Gold),
        [402] = Cake(Chocolate, IcingPattern.Hearts, Pink, Toppings.PinkHeart)
            .Filled(Chocolate, Pink)
            .Coated(Coating.Drips, Pink),
        [403] = Cake(Color.Hex(0xD81237), IcingPattern.Feather, Color.Hex(0xFF8FA8), Toppings.LoveLetter)
            .Filled(Color.Hex(0xB80F2E), Cream)
            .Coated(Coating.Fingers, Color.Hex(0xC4102F)),
        [404] = Cake(Color.Hex(0xA072EA), IcingPattern.Stars, Cream, Toppings.Ring)
            .Domed(Lilac, Violet, Vanilla)
            .Coated(Coating.Swags, Cream),
        [405] = Cake(Color.Hex(0xFFC93C), IcingPattern.Dots, Color.Hex(0xFFF3C4), Toppings.Bow)
            .Filled(Vanilla, Fuchsia)
            .Coated(Coating.Stripes, Color.Hex(0xFFD766))
            .Piped(Piping.Rope, Color.Hex(0xD90F52)),
        [406] = Cake(Color.Hex(0x62C8F7), IcingPattern.Waves, Color.Hex(0xD2F0FF), Toppings.WingedHeart)
            .Filled(Vanilla, Sky)
            .Coated(Coating.Fingers, Cream)
            .Piped(Piping.Kisses, Gold),
    };
}
