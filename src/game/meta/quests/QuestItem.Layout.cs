/*
 * Builds the node tree of a quest row in a private constructor, so rows come from Template. The
 * visible content hangs under _render, apart from the row's own node, which lets the content slide
 * sideways while the row's height shrinks in the list. Three button groups fill the same spot, and
 * Init and InitSecond choose which one shows.
 */
namespace SixthSlice.Game.Meta.Quests;

public sealed partial class QuestItem
{
    /// <summary>The row's size on the page.</summary>
    public const float RowWidth = 1030;

    /// <inheritdoc cref="RowWidth"/>
    public const float RowHeight = 219;

    private const float BarWidth = 445;

    /// <summary>What rows are spawned from.</summary>
    public static readonly Template<QuestItem> Template = new("Prefabs/Item/Quest Item", () => new QuestItem());

    private readonly Caption _txtContent = new Caption("", Theme.Body(38)).Sized(470, 96).Aligned(TextAlign.Left);
    private readonly ProgressBar _imgProgress = Kit.Bar(Tone.Honey).Sized(BarWidth, 56);
    private readonly ItemCotroller _rewardStar = ItemCotroller.Template.Build().Scaled(0.6f);
    private readonly ItemCotroller _rewardGift = ItemCotroller.Template.Build().Scaled(0.6f);
    private readonly Caption _txtBtn = Kit.Title(size: 44);
    private readonly Node _render = new("Render");
    private Caption _txtProgress => _imgProgress.Label;
    private readonly FaceButton _btnClaim = null!;
    private readonly SkipTicketButton _btnClaimOnemore = null!;
    private readonly Node _objClaim = null!;
    private readonly Node _objOnemore = null!;
    private readonly Node _objDoAction = null!;

    /// <summary>
    /// The text and the bar share a left edge 40 in: half of each width is added to 40, 470 / 2 =
    /// 235 for the text and 445 / 2 = 222.5 for the bar. The fields set to null! above get their
    /// nodes inside this expression, since field initializers run before the constructor body.
    /// </summary>
    private QuestItem() => this.Sized(RowWidth, RowHeight).With(_render.Fill().With(
        new Image(Skins.Tile(Tone.Cream)).Fill(left: 0, top: 8, right: 0, bottom: 8),
        _txtContent.Pinned(Anchor.TopLeft, 40 + 235, -62),
        _imgProgress.Pinned(Anchor.BottomLeft, 40 + BarWidth / 2, 50),
        _rewardStar.Pinned(Anchor.Right, -440, 0),
        _rewardGift.Pinned(Anchor.Right, -320, 0),
        new Node("Buttons").Sized(210, 110).Pinned(Anchor.Right, -130, 0).With(
            _objDoAction = new Node("Go").Fill().With(
                new FaceButton("", OnDoAction, Tone.Sky, null).Named("GoTo").Fill().With(_txtBtn.Fill(left: 10, top: 0, right: 10, bottom: 8))),
            _objClaim = new Node("ClaimGroup").Fill().With(
                _btnClaim = Kit.Button("claim", OnClaim).Named("Claim").Fill()),
            _objOnemore = new Node("OneMore").Fill().With(
                _btnClaimOnemore = Kit.AdOrTicket(onAd: OnOnemore, onTicket: OnSkipOnemore, key: "claim").Fill()))));
}
