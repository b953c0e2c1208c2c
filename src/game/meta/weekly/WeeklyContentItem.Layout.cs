namespace SixthSlice.Game.Meta.Weekly;

public sealed partial class WeeklyContentItem
{
    /// <summary>The size of a day.</summary>
    public static readonly Vector2 Size = new(180, 250);

    // A day to come, or one done, wears today's honey, a day to come dimmed under its padlock, so that the week reads as
    // one set of days rather than one tile among grey boxes.
    private static readonly Sprite[] _sprStatus =
        [Skins.Tile(Tone.Honey), Skins.Tile(Tone.Honey), Skins.Tile(Tone.Sky), Skins.Tile(Tone.Cream)];

    private readonly Image _imgBg = new Image(Skins.Tile(Tone.Honey)).Fill();
    private readonly Image _selected = new Image(Skins.Tile(Tone.Strawberry)).Fill(-8);
    private readonly Caption _txtDay = Kit.Title(size: 36).Sized(170, 50);
    private readonly Node _face = new Node("Face").Fill();
    private readonly Locked _groupLock;
    private readonly Image _groupCheckLog = Kit.Picture(Skins.Disc(Tone.Pistachio), 100).With(Kit.Picture(Signs.Tick, 74));
    private readonly ProgressBar _imgProgress = Kit.Bar(Tone.Pistachio).Sized(160, 50);
    private readonly Node _groupToday = new("Today");
    private readonly SkipTicketButton _groupAds;

    /// <summary>Makes a day.</summary>
    public WeeklyContentItem()
    {
        _groupAds = Kit.AdOrTicket(
            Kit.Pressable("Ad", OnAds, Kit.Picture(Skins.Disc(Tone.Sky), 96), Kit.Picture(Pictures.VideoAd, 64)).Sized(96),
            Kit.Pressable("Ticket", OnSkip, Kit.Picture(Skins.Disc(Tone.Sky), 96), Kit.Picture(Pictures.SkipTicket, 64)).Sized(96)).Sized(96);
        _groupLock = new Locked(_face, padlockSize: 90);
        this.Sized(Size.X, Size.Y).With(
            _selected,
            _face.With(Kit.Pressable("Select", OnSelect, _imgBg).Fill(), _txtDay.Pinned(Anchor.Top, 0, -34)),
            _groupLock.Padlock.At(0, -20),
            _groupCheckLog.At(0, -20),
            _groupToday.Sized(160, 60).At(0, -30).With(_imgProgress.Fill()),
            _groupAds.At(0, -30));
    }

    private static Sprite Background(WeeklyStatus status) => _sprStatus[(int)status];
}
