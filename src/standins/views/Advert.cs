namespace SixthSlice.StandIns.Views;

/// <summary>A made-up product to advertise: its text keys, its pictures and its colours.</summary>
internal sealed record Advert(string Key, Sprite Hero, Sprite Garnish, Color Top, Color Bottom, Color Ink)
{
    /// <summary>The adverts, in the order in which they take turns.</summary>
    public static IReadOnlyList<Advert> All { get; } =
    [
        new("standin_ad_donut", Decor.Emoji("1f369"), Decor.Emoji("1f353"),
            Color.Hex(0x6FD8FF), Color.Hex(0x3F73E8), Color.Hex(0x1B3A8C)),
        new("standin_ad_tea", Decor.Emoji("1f9cb"), Decor.Emoji("1f34b"),
            Color.Hex(0x7BE8B8), Color.Hex(0x12A594), Color.Hex(0x0B5752)),
        new("standin_ad_cream", Decor.Emoji("1f368"), Decor.Emoji("1f352"),
            Color.Hex(0xC59BFF), Color.Hex(0x7040D0), Color.Hex(0x371A78)),
    ];

    /// <summary>The key of the line under the product's name.</summary>
    public string SloganKey => Key + "_slogan";

    /// <summary>The gradient behind the advert.</summary>
    public Sprite Backdrop { get; } = Decor.Gradient(Top, Bottom);
}
