namespace SixthSlice.Game.Meta.Quests;

public sealed partial class QuestManager
{
    private const float ChestSize = 150;
    private const float StarIconReach = 70;

    // The star bar, from the header's middle, leaves room at the card's right for the bonus button at its widest.
    private const float StarBarWidth = 560;
    private const float StarBarLeft = -464;

    // The bonus button's width, and how far in from the card's right edge it stands at its widest.
    private const float BonusWidth = 270;
    private const float BonusInset = 25;

    private readonly ProgressBar _imgProgress = Kit.Bar(Tone.Honey).Sized(StarBarWidth, 64);
    private readonly Caption _txtStar1 = Kit.Title(size: 40).Sized(120, 50);
    private readonly Caption _txtStar2 = Kit.Title(size: 40).Sized(120, 50);
    private readonly Caption _txtValueTime = Kit.Heading(size: 40).Sized(600, 56);
    private readonly Caption _txtStarPlus = Kit.Title(size: 44).Sized(120, 60);
    private readonly Image[] _posGift = [Kit.Picture(Pictures.CopperChest, ChestSize), Kit.Picture(Pictures.SilverChest, ChestSize)];
    private readonly Image[] _fxGift = [Glow(), Glow()];
    private readonly Node _posStar = new("BonusStars");
    private readonly ScrollView _content = null!;
    private readonly Caption _txtTimeComplete = null!;
    private readonly Node _objBtn = null!;
    private readonly Node _objComeback = null!;
    private readonly SkipTicketButton _btnGetStar = null!;

    /// <summary>Lays the page out to fill its parent.</summary>
    public QuestManager() => this.Fill().With(
        new Node("Header").Sized(1040, 330).Pinned(Anchor.Top, 0, -175).With(
            new Image(Skins.Tile(Tone.Cream)).Fill(),
            Kit.Heading("daily_quests", size: 54).Pinned(Anchor.Top, -170, -50),
            _txtTimeComplete = _txtValueTime.Pinned(Anchor.Top, -170, -105),
            new Node("Stars").Sized(StarBarWidth, 64).At(StarBarLeft + StarBarWidth / 2, -60).With(
                StarCount(_imgProgress.Fill()),
                Kit.Picture(Pictures.Star, 96).Pinned(Anchor.Left, -6, 0).Overlaying(),
                Chest(0, StarBarWidth / 2),
                Chest(1, StarBarWidth)),
            // The bonus stands clear of the last chest, the ticket at its button's end included, and far enough in
            // that a long label, which widens its button, keeps it inside the card.
            _objBtn = new Node("Bonus").Sized(BonusWidth, 300).Pinned(Anchor.Right, -BonusInset - BonusWidth * (1 + FaceButton.MostGrowth) / 2, -10).With(
                _posStar.With(Kit.Picture(Pictures.Star, 100), _txtStarPlus.At(0, -10)).At(0, 70),
                _btnGetStar = Kit.AdOrTicket(onAd: OnGetStar, onTicket: OnSkipGetStar, key: "free").Sized(BonusWidth, 100).At(0, -60))),
        new Node("List").Fill(left: 25, top: 360, right: 25, bottom: 20).With(
            _content = new ScrollView(Axis.Vertical, new StackLayout(Axis.Vertical, spacing: 0)).Fill()),
        _objComeback = new Node("ComeBack").Sized(900, 420).At(0, -200).Hidden().With(
            Kit.Hero(Icons.Trophy, size: 240).At(0, 60),
            Kit.Heading("quest_come_back", size: 46).At(0, -140)));

    // A chest stands on the bar at the count that opens it.
    private Node Chest(int index, float x) => new Node($"Chest{index + 1}").Sized(ChestSize).Pinned(Anchor.Left, x, 28).Overlaying().With(
        _fxGift[index],
        _posGift[index],
        (index == 0 ? _txtStar1 : _txtStar2).At(0, -70));

    // The first chest stands on the middle of the bar, so the count sits between the star and that chest.
    private static ProgressBar StarCount(ProgressBar bar)
    {
        bar.Label.Fill(left: StarIconReach, top: -8, right: StarBarWidth / 2 + ChestSize / 2, bottom: -6);
        return bar;
    }

    // A soft glow behind a chest that can be opened, which may fade over whatever is near.
    private static Image Glow() => new Image(Skins.Glow) { Color = Theme.Honey.Lighter(0.5f) }.Sized(ChestSize * 1.5f).OverlayingAnything();
}
