namespace SixthSlice.Game.Screens.Hud;

/// <summary>A tool of the Valentine game: its price in coins, or the ad and ticket badges when coins do not pay.</summary>
public sealed class ValentineTool : Component
{
    private readonly Node _adBadge;
    private readonly Tag _priceTag = Kit.Tag("", Tone.Honey);

    /// <summary>Makes the button of a tool.</summary>
    public ValentineTool(Tool tool, Action onClick)
    {
        _adBadge = new Node("AdOrTicket").With(Kit.Picture(Pictures.VideoAd, 84)).At(56, -58);
        _priceTag.Sized(170, 58).At(0, -78);
        _priceTag.Label.Style = Theme.Outlined(34);
        var button = Kit.Pressable(tool.ToString(), onClick, ToolButton.Face(tool, out _), _adBadge, _priceTag);
        this.With(button.Sized(ToolButton.Side));
    }

    /// <summary>The price text.</summary>
    public Caption Price => _priceTag.Label;

    /// <summary>Shows the price, or the badge of an ad.</summary>
    public void ShowPrice(bool isShow)
    {
        _priceTag.SetActive(isShow);
        _adBadge.IsActive = !isShow;
    }
}
