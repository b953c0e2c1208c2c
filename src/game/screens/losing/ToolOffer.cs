namespace SixthSlice.Game.Screens.Losing;

/// <summary>One tool on the no-moves screen: its picture and name, its stock or price, and the button that fits the case.</summary>
public sealed class ToolOffer : Component
{
    /// <summary>The width and height of a card.</summary>
    public static readonly Vector2 Size = new(400, 350);

    /// <summary>The size of a card's button.</summary>
    public static readonly Vector2 ButtonSize = new(300, 112);

    private readonly SceneObject[] _variants;

    /// <summary>Makes a card; its buttons are the looks that <see cref="Show"/> picks by index.</summary>
    public ToolOffer(string name, Sprite picture, string key, params SceneObject[] variants)
    {
        _variants = variants;
        Amount = Kit.Title(size: 50).Sized(200, 70).At(85, 66);
        var card = new Image(Skins.Tile(Tone.Cream)).Fill();
        var place = Kit.Box(ButtonSize.X, ButtonSize.Y).At(0, -102).With(variants);
        this.Named(name).Sized(Size.X, Size.Y).With(
            card,
            Kit.Picture(picture, 150).At(-80, 80),
            Amount,
            Kit.Heading(key, size: 42).Sized(Size.X - 40, 56).At(0, -14),
            place);
    }

    /// <summary>The stock, or the price of one more.</summary>
    public Caption Amount { get; }

    /// <summary>The button of the case.</summary>
    public SceneObject Variant(int index) => _variants[index];

    /// <summary>Writes the stock or the price, and shows only the button of index <paramref name="variant"/>.</summary>
    public void Show(string amount, Color color, int variant)
    {
        Amount.Text = amount;
        Amount.Colored(color);
        for (var i = 0; i < _variants.Length; i++)
            _variants[i].SetActive(i == variant);
    }
}
