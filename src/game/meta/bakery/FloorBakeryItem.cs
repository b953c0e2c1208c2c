namespace SixthSlice.Game.Meta.Bakery;

/// <summary>A shelf of two kinds, with a garland over it for special cakes.</summary>
public sealed class FloorBakeryItem : Component
{
    /// <summary>The width of a shelf.</summary>
    public const float Width = 500;

    /// <summary>The height of a shelf with its cakes: tall enough that a cake keeps below the plank of the shelf above.</summary>
    public const float Height = 266;

    private readonly Node[] _listParent = [new Node("Left").At(-120, -2), new Node("Right").At(120, -2)];
    private readonly Image _imgDecor = new Image().Sized(500, 90).Overlaying();

    /// <summary>Makes an empty shelf.</summary>
    public FloorBakeryItem() => this.Sized(Width, Height).With(
        // The cakes stand on the plank, their plates over its top.
        new Image(BakeryArt.Shelf).Sized(Width, 120).Pinned(Anchor.Bottom, 0, 40).Overlaying(),
        _imgDecor.Pinned(Anchor.Top, 0, -10).Hidden(),
        _listParent[0],
        _listParent[1]);

    /// <summary>The kind on the left.</summary>
    public BakeryItem? Cake1 { get; private set; }

    /// <summary>The kind on the right, if there is one.</summary>
    public BakeryItem? Cake2 { get; private set; }

    /// <summary>Puts one or two items on the shelf, and a garland over it for a decor number.</summary>
    public void Init(BakeryItem first, BakeryItem? second, int? decor)
    {
        (Cake1, Cake2) = (first, second);
        first.Node.SetParent(_listParent[0]);
        first.At(0, 0);
        if (second is not null)
        {
            second.Node.SetParent(_listParent[1]);
            second.At(0, 0);
        }

        _imgDecor.SetActive(decor is not null);
        if (decor is { } number)
            _imgDecor.Sprite = BakeryArt.Garlands[Math.Clamp(number, 0, BakeryArt.Garlands.Count - 1)];
    }
}
