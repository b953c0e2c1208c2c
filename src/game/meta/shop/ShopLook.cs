namespace SixthSlice.Game.Meta.Shop;

/// <summary>The parts that the cells of the shop share.</summary>
public static class ShopLook
{
    /// <summary>The width that the shop's content takes.</summary>
    public const float Width = 1000;

    /// <summary>A raised card to build a cell on.</summary>
    public static Image Card(float width, float height, Tone? tone = null) =>
        new Image(Skins.Tile(tone ?? Tone.Cream)) { BlocksPointer = false }.Sized(width, height);

    /// <summary>The green button that buys a cell's pack; it shows the price.</summary>
    public static FaceButton PriceButton(Action onBuy, float width = 300) =>
        Kit.Button("", onBuy).Named("Buy").Sized(width, 118);

    /// <summary>The title of a section, on a ribbon.</summary>
    public static Node Header(string key, Tone tone) => new Node("Header").Sized(Width, 140).With(
        Kit.Ribbon(key, tone).Sized(620, 120).At(0, -6));
}
