/*
 * Builds the deals panel once, with a fixed row of slots that SetData and GetPack refill in place.
 */
namespace SixthSlice.Game.Meta.Deals;

public sealed partial class DailyDealManager
{
    private const float PanelHeight = 640;

    /// <summary>
    /// The index is the position in Save.ListDailyDeal and GetPack's posID; only names count from
    /// 1, so index 0 is Deal1.
    /// </summary>
    private readonly DailyDealController[] _listDailyDeal = [.. Enumerable.Range(0, SlotCount).Select(i => new DailyDealController().Named($"Deal{i + 1}"))];
    private readonly Caption _txtTimeCountdown = Kit.Title(size: 40).Sized(420, 60);
    /// <summary>
    /// Parent of all the visuals, which Start hides when RefreshHours is zero or less.
    /// </summary>
    private readonly Node _objRender;

    /// <summary>Lays the panel out.</summary>
    public DailyDealManager() => this.Sized(ShopLook.Width, PanelHeight).With(_objRender = new Node("Deals").Fill().With(
        ShopLook.Header("daily_deals", Tone.Cherry).Pinned(Anchor.Top, 0, -70),
        Kit.Picture(Skins.Pill(Tone.Cocoa), 0).Sized(440, 64).Pinned(Anchor.Top, 0, -165).With(_txtTimeCountdown.Fill()),
        Kit.Row(spacing: 30, _listDailyDeal).Pinned(Anchor.Bottom, 0, 210)));
}
