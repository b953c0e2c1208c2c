/*
 * Builds the reward popup's tree from fields that the logic later fills and switches on or off.
 * Build stacks a free and a VIP half, each a coloured card from Half with a title, a chest picture
 * and a row for icons, above the description and the two buttons. The VIP half carries two rows,
 * one for granted prizes and one for the preview, which take turns.
 */
namespace SixthSlice.Game.Modes.Valentine;

public sealed partial class PopupRewardAnnounce
{
    private static readonly PopupTemplate<PopupRewardAnnounce> Template =
        new("Prefabs/Popups/RewardAnnounce/Popup Reward Announce", () => CanvasPopup5);

    /// <summary>
    /// Ordered by chest kind: OpenChest reads entry kind minus 1, so kind 1 is copper and kind 3 is
    /// gold.
    /// </summary>
    private static readonly Sprite[] ChestSprites = [Pictures.CopperChestOpen, Pictures.SilverChestOpen, Pictures.GoldChestOpen];

    private readonly StackLayout _rewardFreeContainer = Kit.Row(spacing: 16);
    private readonly StackLayout _rewardVipContainer = Kit.Row(spacing: 16);
    private const float SmallIcon = 110;
    private const float PreviewSpacing = 10;

    /// <summary>The width that the VIP preview may take: its half, less a margin at each side.</summary>
    private const float PreviewRoom = Dialog.ContentWidth - 60;

    private readonly StackLayout _rewardVipMarketingContainer = Kit.Row(spacing: PreviewSpacing);
    /// <summary>
    /// Hidden until OpenChest gives it the sprite of the chest won.
    /// </summary>
    private readonly Image _freeChest = Kit.Picture(Pictures.CopperChestOpen, 170).Hidden();
    private readonly Image _vipChest = Kit.Picture(Pictures.GoldChestOpen, 170).Hidden();
    private readonly Image _lockVip = Kit.Picture(Icons.Lock, 70);
    private readonly Caption _txtDescription = Kit.Heading(size: 36);
    private Node _freeRoot = null!;
    private Node _vipRoot = null!;
    private FaceButton _btnContinue = null!;
    private FaceButton _btnIAP = null!;

    /// <inheritdoc/>
    protected override SceneObject Build()
    {
        _freeRoot = Half("free", Tone.Rose, _freeChest, _rewardFreeContainer);
        // The lock is placed before it is passed, because Half positions only the rows. The
        // preview row is added outside Half, so it stays centred and does not take the shift of
        // 40.
        _vipRoot = Half("vip", Tone.Honey, _vipChest, _rewardVipContainer, _lockVip.At(330, 90))
            .With(_rewardVipMarketingContainer.At(0, -20));
        _btnContinue = Kit.Button("continue", OnClose).Named("Continue");
        _btnIAP = Kit.Button("get_vip", OnIAP, Tone.Plum, Pictures.Crown).Named("GetVip");
        return Kit.Dialog(title: "you_earned", onClose: null,
            _freeRoot,
            _vipRoot,
            _txtDescription.Sized(Dialog.ContentWidth, 50),
            _btnIAP,
            _btnContinue)
            .Dressed(Livery.Valentine);
    }

    private static Node Half(string key, Tone tone, Image chest, params SceneObject[] content) => new Node(key).Sized(Dialog.ContentWidth, 260).With(
        Kit.Tile(tone).Sized(Dialog.ContentWidth, 260),
        Kit.Heading(key, size: 38).Colored(Color.White).Sized(300, 50).At(0, 100),
        chest.At(-270, -10))
        .With(content.Select(part => part is StackLayout row ? row.At(40, -20) : part));
}
