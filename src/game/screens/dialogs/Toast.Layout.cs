/*
 * Builds the banner inside two nested groups with separate alphas: PopIn and Leave drive the outer
 * one, while LateUpdate drives the inner one, so making way for a popup does not disturb the
 * fade-out.
 */
namespace SixthSlice.Game.Screens.Dialogs;

public sealed partial class Toast
{
    private const float Margin = 48;
    private const float IconRoom = 130;

    private static readonly Template<Toast> Template = new("Prefabs/Popups/Toast/Toast", () => new Toast().Build());

    private readonly Group _canvas = new() { Alpha = 0, BlocksPointer = false };
    private readonly Group _room = new() { Alpha = 0, BlocksPointer = false };
    private readonly Image _render = Kit.Tile(Tone.Cocoa).Sized(940, 166);
    private readonly Image _imgIcon = Kit.Picture(sprite: null, size: 130).Pinned(Anchor.Left, x: 100, y: 4)
        .And(new FloatAnimation { EndValue = 10, Duration = 0.5f });
    private readonly Label _txtContent = new("", Theme.Body(46) with { Color = Theme.Cream, Weight = FontWeight.ExtraBold });

    /// <summary>
    /// The quest type has no case of its own and gets the clipboard, as would a type added later.
    /// </summary>
    private static Sprite IconOf(TypeToast type) => type switch
    {
        TypeToast.bonus => Icons.Gift,
        TypeToast.halloween => Icons.Pumpkin,
        _ => Icons.Clipboard,
    };

    // A canvas of its own keeps the toast above every popup.
    private Toast Build() => this.And(new Canvas(CanvasOrder.Toast)).And(_canvas).At(0, -200).With(_render.And(_room).With(_imgIcon, _txtContent));

    private void Fill(string content, Sprite? icon)
    {
        _imgIcon.Sprite = icon;
        _imgIcon.SetActive(icon is not null);
        _txtContent.Text = content;
        // With an icon the text starts 48 + 130 = 178 from the left; without one it starts at 48
        // and uses that room.
        _txtContent.Fill(left: Margin + (icon is null ? 0 : IconRoom), top: 16, right: Margin, bottom: 24);
    }
}
