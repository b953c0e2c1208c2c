using System.Globalization;

namespace SixthSlice.Game.Modes.Halloween;

/// <summary>The picture and amount of an item that an event level pays.</summary>
public sealed class RewardItem : Component
{
    private readonly Image _imgIcon = Kit.Picture(null, 110);
    private readonly Caption _txtAmount = Kit.Title(size: 44);

    /// <summary>Makes an empty view of a side.</summary>
    public RewardItem(float side = 150) => this.Sized(side).With(
        Kit.Picture(Skins.Disc(Tone.Cream), side).Named("Ground"),
        _imgIcon.Sized(side * 0.72f).At(0, 8),
        _txtAmount.Sized(side, 56).At(0, -side / 2 + 16).Overlaying());

    /// <summary>Shows an item: the bare number for coins, "x" and the number for the others.</summary>
    public void InitItem(ItemConfig item)
    {
        _imgIcon.Sprite = item.ItemID >= 0 && item.ItemID < Pictures.Items.Count ? Pictures.Items[item.ItemID] : Icons.Gift;
        var amount = item.Qty.ToString(CultureInfo.InvariantCulture);
        _txtAmount.Text = item.ItemID == (int)TypeItem.coin ? amount : "x" + amount;
    }
}
