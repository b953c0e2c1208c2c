using System.Globalization;

namespace SixthSlice.Game.Online.Mailbox;

/// <summary>One item of a mail: its picture on a tile, and how many.</summary>
public sealed class MailItemView : Component
{
    // A count stands out from its tile as counts do everywhere: never smaller than this on screen.
    private const float LeastTextSize = 40;

    private readonly Image _icon;
    private readonly Caption _amount;

    /// <summary>Makes an empty view of a size.</summary>
    public MailItemView(float side)
    {
        _icon = Kit.Picture(sprite: null, side * 0.72f).At(0, side * 0.06f);
        var textSize = MathF.Max(LeastTextSize, side * 0.27f);
        _amount = Kit.Title(size: textSize).Aligned(TextAlign.Right).Sized(side, textSize * 1.45f).Overlaying();
        this.Sized(side).With(new Image(Skins.Tile(Tone.Cream)).Fill(), _icon, _amount.Pinned(Anchor.Bottom, 0, side * 0.2f));
    }

    /// <summary>Shows a row's item and how many, one included, as the mail itself shows them.</summary>
    public void Show(MailBoxData row)
    {
        var icon = Mails.IconOf(row.itemid, row.itemquantity);
        _icon.Sprite = icon;
        _icon.SetActive(icon is not null);
        _amount.Saying(Amount(row));
    }

    /// <summary>The count under an item of a mail.</summary>
    public static string Amount(MailBoxData row) => "x" + row.itemquantity.ToString(CultureInfo.InvariantCulture);
}
