using System.Globalization;

namespace SixthSlice.Game.Modes.Valentine;

/// <summary>One prize of a pass level: its picture and amount, or a tick once it has been claimed.</summary>
public sealed class SeasonPassRewardInfo : Component
{
    private static readonly Sprite[] Chests = [Pictures.CopperChest, Pictures.SilverChest, Pictures.GoldChest];

    private readonly Image _imgItem = Kit.Picture(null, 100);
    private readonly Image _imgTick = Kit.Picture(Signs.Tick, 70);
    private readonly Caption _txtAmount = Kit.Title(size: 38);

    /// <summary>Makes an empty icon.</summary>
    public SeasonPassRewardInfo() => this.Sized(130).With(
        Kit.Picture(Skins.Disc(Tone.Cream), 130),
        _imgItem.At(0, 8),
        _txtAmount.Sized(130, 50).At(0, -46).Overlaying(),
        _imgTick.At(34, -34).Overlaying());

    /// <summary>Shows a prize of a level on the free or the VIP track.</summary>
    public void Init(ItemConfig item, bool isVip, int level)
    {
        _imgTick.SetActive(false);
        _txtAmount.SetActive(true);
        (_imgItem.Sprite, _txtAmount.Text) = item.ItemID switch
        {
            (int)TypeItem.chest => (Chests[Math.Clamp(item.Qty - 1, 0, Chests.Length - 1)], "x1"),
            (int)TypeItem.cake => (AssetManager.Instance.LoadSprite($"IconCake/Cake_Special_{item.Qty}"), "x1"),
            _ => (Pictures.Items.ElementAtOrDefault(item.ItemID) ?? Icons.Gift, Amount(item)),
        };
        _imgItem.Color = Color.White;
        var claimed = isVip ? DataGameSave.data.ListIdVipPassClaimed : DataGameSave.data.ListIdFreePassClaimed;
        if (!claimed.Contains(level))
            return;
        _txtAmount.SetActive(false);
        _imgTick.SetActive(true);
        _imgItem.Color = Color.White.WithAlpha(0.2f);
    }

    // Amounts have always read "X3", upper case, beside chests and cakes that read "x1".
    private static string Amount(ItemConfig item) =>
        (item.ItemID == (int)TypeItem.coin ? "" : "X") + item.Qty.ToString(CultureInfo.InvariantCulture);
}
