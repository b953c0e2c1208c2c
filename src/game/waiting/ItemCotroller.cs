/*
 * Shows a reward as a picture and an amount. Init also keeps the gift and sets a delay, while
 * InitItem only changes the display and leaves Gift as it was. Both go through Show, which picks
 * sprite and text by item kind.
 */
namespace SixthSlice.Game.Waiting;

// WAITING for the reward routine's item view: a picture and an amount.
public sealed class ItemCotroller : Component
{
    private readonly Image _imgIcon = Kit.Picture(null, 170).At(0, 20);
    private readonly Caption _txtAmount = Kit.Title(size: 52).Sized(220, 70).At(0, -82);

    public ItemCotroller() => this.Sized(220, 240).With(_imgIcon, _txtAmount);

    public GiftConfig? Gift { get; private set; }

    public float TimeDelay { get; set; }

    public void Init(GiftConfig gift)
    {
        // Copied, so that later changes to the caller's gift don't reach this view.
        Gift = new GiftConfig { ID = gift.ID, Item = gift.Item, ItemID = gift.ItemID, Qty = gift.Qty, Factor = gift.Factor };
        Show(gift.ItemID, gift.Qty);
        TimeDelay = 0.5f;
    }

    public void InitItem(ItemConfig item) => Show(item.ItemID, item.Qty);

    private void Show(int kind, int quantity)
    {
        var items = Pictures.Items;
        // For a chest the quantity picks the sprite: quantity 2 reads items[6]. Kinds without a
        // picture of their own get null.
        _imgIcon.Sprite = kind switch
        {
            (int)TypeItem.chest => items[4 + quantity],
            >= 0 and < 13 when kind != (int)TypeItem.randombooster && kind != (int)TypeItem.cake => items[kind],
            _ => null,
        };
        // Five coins read "5", while five of an ordinary item read "x5".
        _txtAmount.Text = kind switch
        {
            (int)TypeItem.coin => quantity.ToString(),
            (int)TypeItem.randombooster => "?",
            (int)TypeItem.chest or (int)TypeItem.cake => "",
            _ => "x" + quantity,
        };
    }
}
