namespace SixthSlice.Game.Meta.Bakery;

/// <summary>The bakery tab of the home screen: the bakery, and decor behind the switch at its top.</summary>
public static class BakeryPage
{
    private const float SwitchY = -70;
    private const float ContentTop = 150;

    /// <summary>The page's root, which fills its parent; its scene needs a <see cref="CakePoolManager"/>.</summary>
    public static Node Build()
    {
        var bakery = new BakeryPanel().Named("Bakery");
        var decor = new DecorShowroom().Named("Decor").Hidden();
        return new Node("BakeryPage").Fill().With(
            new Node("Pages").Fill(left: 0, top: ContentTop, right: 0, bottom: 0).With(bakery, decor),
            new BakeryTab(decor, bakery).Pinned(Anchor.Top, 0, SwitchY));
    }
}
