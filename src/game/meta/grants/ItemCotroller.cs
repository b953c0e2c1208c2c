namespace SixthSlice.Game.Meta.Grants;

/// <summary>
/// The view of one item: its picture, or a 3D cake for a cake kind, over a soft disc, with the amount at its foot.
/// As a segment of the lucky wheel it also tells when the pointer passes over it.
/// </summary>
public sealed class ItemCotroller : Component
{
    /// <summary>The side of a view, before the caller sizes it.</summary>
    public const float Side = 200;

    /// <summary>How long a wheel segment stays quiet after a tick.</summary>
    public const float TickInterval = 0.5f;

    private const float CakeTurn = 165;
    private const float AmountSize = 50;
    private const float AmountLineHeight = 1.28f;
    private const float IconY = 10;
    private const float WordIconY = 38;
    private const float WordIconScale = 0.7f;

    // Where the foot of the amount's box stands: a line lower than the middle of the view's foot, as a count is read there.
    private const float AmountFoot = 26 - AmountSize * AmountLineHeight / 2;

    /// <summary>The least size of an amount on screen, however small its view is shown: a count is read at a glance.</summary>
    public const float LeastAmountSize = 40;

    /// <summary>What views are spawned from.</summary>
    public static readonly Template<ItemCotroller> Template = new("Prefabs/Item/ItemGift", () => new ItemCotroller());

    // The amount sits over the foot of the picture, and the soft glow behind it may reach under its neighbours.
    private readonly Caption _txtAmount = Kit.Title(size: AmountSize).Sized(Side, AmountSize * AmountLineHeight)
        .Pinned(Anchor.Bottom, 0, AmountFoot).PivotAt(Anchor.Bottom).Overlaying();
    private readonly Image _imgIcon = Kit.Picture(null, 0.74f * Side).At(0, IconY);
    private readonly Image _imgBg = new Image(Skins.Glow) { Color = Color.White }.Sized(Side).Named("Background").OverlayingAnything();
    private GiftConfig _gift = new();

    private ItemCotroller()
    {
        Cake = new ModelView(span: 1.05f, pitch: 34) { Target = new Vector3(0, 0.12f, 0) }.Sized(0.9f * Side).At(0, 8).Named("Cake");
        this.Sized(Side).With(_imgBg, _imgIcon, Cake.Hidden(), _txtAmount);
    }

    /// <inheritdoc/>
    protected override void Awake() => KeepAmountReadable();

    // A view shown smaller than its size, as a quest's reward is, writes its amount larger, so that on screen it keeps
    // the least size of a count.
    private void KeepAmountReadable()
    {
        var scale = Node.LocalScale.Y;
        if (scale <= 0 || AmountSize * scale >= LeastAmountSize)
            return;
        _txtAmount.Style = Theme.Outlined(LeastAmountSize / scale);
        FitAmount();
    }

    /// <summary>
    /// Writes what stands at the foot: a count on one line, or a word, as "No ads" is, which in a long language may take
    /// two lines, growing upwards over the picture, before it shrinks past its least size.
    /// </summary>
    private void SayAmount(string text, bool isWord = false)
    {
        _txtAmount.Style = _txtAmount.Style with { Wrap = isWord };
        FitAmount();
        _txtAmount.Text = text;

        // A word's second line takes the foot of the picture, so the picture stands smaller and higher over it.
        _imgIcon.Node.LocalScale = new Vector3(isWord ? WordIconScale : 1);
        _imgIcon.At(0, isWord ? WordIconY : IconY);
    }

    private void FitAmount() =>
        _txtAmount.Node.Size = new Vector2(Side, _txtAmount.Style.Size * AmountLineHeight * (_txtAmount.Style.Wrap ? 2 : 1));

    /// <summary>Holds the 3D cake that stands in for the picture of a cake kind.</summary>
    public ModelView Cake { get; }

    /// <summary>The picture.</summary>
    public Image Icon => _imgIcon;

    /// <summary>The amount.</summary>
    public Caption Amount => _txtAmount;

    /// <summary>This view's own copy of the gift it shows.</summary>
    public GiftConfig Gift => _gift;

    /// <summary>Counts down to the next tick that a wheel segment may give.</summary>
    public float TimeDelay { get; set; }

    /// <summary>Whether the wheel's pointer is inside this segment.</summary>
    public bool IsAction { get; private set; }

    /// <summary>The lucky wheel's tick, which a segment gives when the pointer enters it.</summary>
    public Action? popup { get; set; }

    /// <summary>Shows the items of a list in a row of views, one each; the views beyond the list are hidden.</summary>
    public static void ShowAll(IReadOnlyList<ItemCotroller> views, IReadOnlyList<ItemConfig> items)
    {
        for (var i = 0; i < views.Count; i++)
        {
            var isShown = i < items.Count;
            views[i].SetActive(isShown);
            if (isShown)
                views[i].InitItem(items[i]);
        }
    }

    /// <summary>Shows an item of a pack, a shop cell, a mail, a quest or a list of rewards.</summary>
    public void InitItem(ItemConfig item)
    {
        ShowPicture();
        var kind = (TypeItem)item.ItemID;
        switch (kind)
        {
            case TypeItem.cake:
                ShowCake(item.Qty);
                SayAmount("");
                _imgBg.Color = Color.Clear;
                break;
            case TypeItem.removeads:
                _imgIcon.Sprite = Sprite(kind);
                SayAmount(LocalizeManager.Text("remove_ads"), isWord: true);
                _imgBg.Color = Color.White;
                break;
            case TypeItem.chest:
                _imgIcon.Sprite = ChestSprite(item.Qty);
                SayAmount("");
                break;
            case TypeItem.randombooster:
                _imgIcon.Sprite = Icons.Gift;
                SayAmount("?");
                break;
            default:
                _imgIcon.Sprite = IsKnown(kind) ? Sprite(kind) : null;
                SayAmount(IsKnown(kind) ? AmountText(kind, item.Qty) : "");
                _imgBg.Color = Color.White;
                break;
        }
    }

    /// <summary>Shows a gift of a table: a wheel segment, a calendar day, a streak step, a chest's content.</summary>
    public void Init(GiftConfig gift)
    {
        var kind = (TypeItem)gift.ItemID;
        _imgIcon.SetActive(true);
        // A view from the pool may have shown a cake last, with its picture made clear.
        _imgIcon.Color = Color.White;
        switch (kind)
        {
            case TypeItem.randombooster:
                _imgIcon.Sprite = Icons.Gift;
                SayAmount("?");
                break;
            case TypeItem.cake:
                _imgIcon.Color = Color.Clear;
                SayAmount("");
                break;
            case TypeItem.chest:
                _imgIcon.Sprite = ChestSprite(gift.Qty);
                SayAmount("");
                break;
            default:
                // Only a chest's picture depends on its quantity; any other kind shows as in a pack.
                _imgIcon.Sprite = IsKnown(kind) ? Sprite(kind) : null;
                if (kind == TypeItem.removeads)
                    SayAmount(LocalizeManager.Text("remove_ads"), isWord: true);
                else
                    SayAmount(AmountText(kind, gift.Qty));
                break;
        }
        TimeDelay = TickInterval;
        _gift = Copy(gift);
    }

    /// <summary>Shows a gift with a picture of the caller's choice; the amount shows above 1, or always when forced.</summary>
    public void Init(Sprite sprite, GiftConfig gift, bool forceShowQuantity)
    {
        ShowPicture();
        _imgIcon.Sprite = sprite;
        SayAmount(gift.Qty > 1 || forceShowQuantity ? $"x{gift.Qty}" : "");
        _gift = Copy(gift);
    }

    /// <summary>Shows the picture of the gift's own kind, and the amount above 1.</summary>
    public void InitChest(GiftConfig gift)
    {
        ShowPicture();
        _imgIcon.Sprite = IsKnown((TypeItem)gift.ItemID) ? AssetManager.Instance.GetSprItem(gift.ItemID) : null;
        SayAmount(gift.Qty > 1 ? $"x{gift.Qty}" : "");
        TimeDelay = TickInterval;
        _gift = Copy(gift);
    }

    /// <summary>Writes the amount again from the gift.</summary>
    public void UpdateQuantity() => _txtAmount.Text = _gift.Qty > 1 ? $"x{_gift.Qty}" : "";

    /// <summary>The wheel's pointer came into this segment: it ticks, unless it ticked a moment ago.</summary>
    public void OnPointerEnter()
    {
        if (TimeDelay > 0 || IsAction)
            return;
        popup?.Invoke();
        TimeDelay = TickInterval;
        IsAction = true;
    }

    /// <summary>The wheel's pointer left this segment.</summary>
    public void OnPointerExit() => IsAction = false;

    /// <inheritdoc/>
    protected override void Update() => TimeDelay -= Time.Delta;

    private static GiftConfig Copy(GiftConfig gift) =>
        new() { ID = gift.ID, Item = gift.Item, ItemID = gift.ItemID, Qty = gift.Qty, Factor = gift.Factor };

    private static bool IsKnown(TypeItem kind) => kind is >= TypeItem.coin and <= TypeItem.SkipTicket and not TypeItem.cake and not TypeItem.randombooster;

    private static Sprite Sprite(TypeItem kind) => AssetManager.Instance.GetSprItem(kind);

    /// <summary>The copper, silver or gold chest; an unknown kind of chest shows none.</summary>
    private static Sprite? ChestSprite(int chest) =>
        chest is >= 1 and <= 3 ? AssetManager.Instance.GetSprItem((int)TypeItem.chest + chest - 1) : null;

    /// <summary>Coins as the bare number, anything else counted as "x" and the number.</summary>
    private static string AmountText(TypeItem kind, int amount) => kind == TypeItem.coin ? amount.ToString() : $"x{amount}";

    private void ShowPicture()
    {
        Cake.SetActive(false);
        _imgIcon.SetActive(true);
        _imgIcon.Color = Color.White;
    }

    private void ShowCake(int kind)
    {
        _imgIcon.SetActive(false);
        Cake.SetActive(true);
        Cake.Node.DestroyChildren();
        if (ConfigManager.Instance.GetCake(kind) is null)
            return;
        Cake.Node.AddChild(CakeModels.WholeCake(kind, slices: GameConstant.MAX_SLOT_CAKE - 1).Turned(0, CakeTurn, 0).Scaled(1.25f));
    }
}
