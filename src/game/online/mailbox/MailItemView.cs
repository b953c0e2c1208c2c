using System.Globalization;

namespace SixthSlice.Game.Online.Mailbox;

/// <summary>One item of a mail: its picture on a tile, and how many.</summary>
public sealed class MailItemView : Component
{
    private const float LeastTextSize = 30;

    private readonly Image _icon;
    private readonly Caption _amount;

    /// <summary>Makes an empty view of a size.</summary>
    public MailItemView(float side)
    {
        _icon = Kit.Picture(sprite: null, side * 0.72f).At(0, side * 0.06f);
        // On the list's small tiles the amount keeps the least size that text is given anywhere.
        var textSize = MathF.Max(LeastTextSize, side * 0.27f);
        _amount = Kit.Title(size: textSize).Aligned(TextAlign.Right).Sized(side * 0.9f, textSize * 1.33f).Overlaying();
        this.Sized(side).With(new Image(Skins.Tile(Tone.Cream)).Fill(), _icon, _amount.Pinned(Anchor.Bottom, 0, side * 0.2f));
    }

    /// <summary>Shows a row's item; a kind without a picture shows only the amount.</summary>
    public void Show(MailBoxData row)
    {
        var icon = Mails.IconOf(row.itemid, row.itemquantity);
        _icon.Sprite = icon;
        _icon.SetActive(icon is not null);
        _amount.Saying(row.itemquantity > 1 || icon is null ? "x" + row.itemquantity.ToString(CultureInfo.InvariantCulture) : "");
    }
}
