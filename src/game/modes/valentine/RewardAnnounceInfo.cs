using System.Globalization;

namespace SixthSlice.Game.Modes.Valentine;

/// <summary>One item that the pass announces: a picture and an amount that a VIP preview can add up.</summary>
public sealed class RewardAnnounceInfo : Component
{
    private static readonly Sprite[] Chests = [Pictures.CopperChest, Pictures.SilverChest, Pictures.GoldChest];

    private readonly Node _container;
    private readonly Image _imgItem;
    private readonly Caption _txtAmount = Kit.Title(size: 40);
    private int _value;

    /// <summary>Makes an icon of a side.</summary>
    public RewardAnnounceInfo(float side)
    {
        _imgItem = Kit.Picture(null, side * 0.75f);
        _container = new Node("Icon").Sized(side).With(
            Kit.Rays(side * 1.3f, Color.Hex(0xFFE27A)),
            _imgItem.At(0, 8),
            _txtAmount.Sized(side, 56).At(0, -side / 2 + 10));
        this.Sized(side).With(_container);
    }

    /// <summary>The item kind.</summary>
    public int ID { get; private set; }

    /// <summary>The chest kind, for a chest.</summary>
    public int ChestId { get; private set; }

    /// <summary>Shows an item.</summary>
    public void Init(ItemConfig item)
    {
        _value = 0;
        ID = item.ItemID;
        if (item.ItemID == (int)TypeItem.chest)
        {
            ChestId = item.Qty;
            _imgItem.Sprite = Chests[Math.Clamp(item.Qty - 1, 0, Chests.Length - 1)];
            _txtAmount.Text = "x1";
        }
        else if (item.ItemID == (int)TypeItem.cake)
        {
            _imgItem.Sprite = AssetManager.Instance.LoadSprite($"IconCake/Cake_Special_{item.Qty}");
            _txtAmount.Text = "x1";
        }
        else
        {
            _imgItem.Sprite = Pictures.Items.ElementAtOrDefault(item.ItemID) ?? Icons.Gift;
            _txtAmount.Text = Prefix(ID) + item.Qty.ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>Pops in after a delay.</summary>
    public void OnAppear(float delay)
    {
        _container.LocalScale = Vector3.Zero;
        _container.Tween().Scale(1, 0.4f).Ease(Ease.OutBack).Delay(delay);
    }

    /// <summary>Counts a further amount into the preview: chests by number, other items by quantity.</summary>
    public void UpdateValue(int value)
    {
        if (ID == (int)TypeItem.cake)
        {
            _txtAmount.Text = "x1";
            return;
        }
        if (ID == (int)TypeItem.chest)
        {
            _txtAmount.Text = "x" + value.ToString(CultureInfo.InvariantCulture);
            return;
        }
        _value += value;
        _txtAmount.Text = Prefix(ID) + _value.ToString(CultureInfo.InvariantCulture);
    }

    private static string Prefix(int kind) => kind == (int)TypeItem.coin ? "" : "X";
}
