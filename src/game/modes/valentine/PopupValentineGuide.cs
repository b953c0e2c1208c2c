using System.Globalization;

namespace SixthSlice.Game.Modes.Valentine;

/// <summary>How the Valentine game is played: X and O cells, a heart for each pair, and the pass that hearts fill.</summary>
public sealed class PopupValentineGuide : StandardPopup
{
    /// <summary>The minutes that the rule text names; it has always said five.</summary>
    private const int MatchMinutes = 5;

    private static readonly PopupTemplate<PopupValentineGuide> Template =
        new("Prefabs/Popups/ValentineGuide/Popup Valentine Guide", () => CanvasPopup5);

    private readonly Caption _txtTime = Kit.Body(size: 42);

    /// <summary>Opens the guide; the pass's guide button and the first Valentine game call this.</summary>
    public static void Show() => Template.Show(popup => popup.SetData());

    /// <inheritdoc/>
    protected override SceneObject Build() => Kit.Dialog(title: "valentine_guide", onClose: OnClose,
        PopsIn(Step(Kit.Row(spacing: 10, Kit.Picture(Xoxo.X, 110), Kit.Picture(Xoxo.O, 110)), "valentine_guide_cells")),
        PopsIn(Step(Pair(), "valentine_guide_heart")),
        PopsIn(Step(Kit.Picture(Pictures.ValentineTicket, 130), "valentine_guide_pass")),
        _txtTime.Sized(Dialog.ContentWidth, 110),
        PopsIn(Kit.Button("ok", OnClose).Named("Ok")))
        .Dressed(Livery.Valentine);

    private static Node Pair() => new Node("Pair").Sized(300, 120).With(
        Kit.Picture(Xoxo.X, 80).At(-110, 0),
        Kit.Title(size: 50).Saying("+").Sized(40, 60).At(-60, 0),
        Kit.Picture(Xoxo.O, 80).At(-10, 0),
        Kit.Title(size: 50).Saying("=").Sized(40, 60).At(40, 0),
        Kit.Picture(Pictures.Heart, 100).At(100, 0));

    private static Node Step(SceneObject picture, string key) => new Node(key).Sized(Dialog.ContentWidth, 170).With(
        Kit.Tile(Tone.Rose).Sized(Dialog.ContentWidth, 170),
        picture.At(-220, 0),
        Kit.Body(key, size: 38).Sized(400, 150).At(180, 0));

    private void SetData()
    {
        _txtTime.Text = string.Format(CultureInfo.InvariantCulture, LocalizeManager.Text("each_match"), MatchMinutes);
        QorAnalyticsManager.LogEvent(string.Format(CultureInfo.InvariantCulture, "season_{0}_view_guide", GameConstant.seasonID3));
    }
}
