/*
 * Builds the parts of a day's cell once; the other half of the class fills and switches them for
 * each state. Both buttons share one 220 by 92 slot, which works because Init turns on at most one
 * of them.
 */
namespace SixthSlice.Game.Meta.Gift;

public sealed partial class CellDayDaily
{
    /// <summary>The size of an everyday cell.</summary>
    public static readonly Vector2 Size = new(250, 330);

    private readonly Caption _txtDay = Kit.Heading(size: 40).Sized(230, 54);
    private readonly ItemCotroller _icon = ItemCotroller.Template.Build().Scaled(0.78f);
    /// <summary>
    /// Sits between _posIcon and the icon, so that the shake moves its own offset and leaves alone
    /// the place that Init gives _posIcon.
    /// </summary>
    private readonly Node _iconShake = new("Shake");
    private readonly Node _posIcon = new("Icon");
    private readonly Image _check = Kit.Picture(Skins.Disc(Tone.Pistachio), 120).With(Kit.Picture(Signs.Tick, 90));
    private readonly Image _today;
    private readonly FaceButton _btnClaim;
    private readonly SkipTicketButton _btnClaimAgain;

    /// <summary>Makes a cell; the last day's is wider.</summary>
    public CellDayDaily(float width)
    {
        // The inset of -8 lets this tile stand out 8 past the cream one on each side, as a rim
        // around today's cell.
        _today = new Image(Skins.Tile(Tone.Honey)).Fill(-8);
        _btnClaim = Kit.Button("claim", OnClaim).Sized(220, 92);
        _btnClaimAgain = Kit.AdOrTicket(onAd: OnClaimAd, onTicket: OnSkipClaimAd, key: "x2").Sized(220, 92);
        this.Sized(width, Size.Y).With(
            _today,
            new Image(Skins.Tile(Tone.Cream)).Fill(),
            _txtDay.Pinned(Anchor.Top, 0, -36),
            _posIcon.Sized(200).With(_iconShake.Sized(200).With(_icon)),
            _check.At(0, -10),
            new Node("Buttons").Sized(220, 92).Pinned(Anchor.Bottom, 0, 58).With(_btnClaim, _btnClaimAgain));
    }
}
