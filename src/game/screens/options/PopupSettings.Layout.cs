/*
 * Builds the node tree of the settings popup once per instance and keeps the parts that the logic
 * later changes. Build stacks three layers: the main dialog, then the language and diagnostics
 * overlays, both hidden at first. The handlers only switch these layers on and off, so the tree is
 * not rebuilt when the popup opens again. The small factory methods keep the links and overlays
 * alike.
 */
using static SixthSlice.Game.Services.Analytics.QorAnalyticsManager;

namespace SixthSlice.Game.Screens.Options;

public sealed partial class PopupSettings
{
    /// <summary>
    /// Two halves and the spacing of 20 fill a row of 780.
    /// </summary>
    private const float HalfWidth = 380;

    /// <summary>
    /// Three cells and two gaps of 12 make 3 * 252 + 24 = 780, the same width as a row of two
    /// halves.
    /// </summary>
    private static readonly Vector2 LinkSize = new(252, 96);
    /// <summary>
    /// The canvas is passed as a function because it belongs to a scene: it is looked up when an
    /// instance is created, not when this static field is set.
    /// </summary>
    private static readonly PopupTemplate<PopupSettings> Template = new("Prefabs/Popups/Settings/Popup Settings", () => CanvasPopup3);

    private readonly SettingUI _settingUi = new();
    /// <summary>
    /// The right inset of 130 keeps the id clear of HiddenSpot, which is 130 wide and lies at the
    /// right end of the same line, over the version.
    /// </summary>
    private readonly Label _txtUserId = SmallPrint(TextAlign.Left).Fill(left: 0, top: 0, right: 130, bottom: 0);
    private readonly Label _txtVersion = SmallPrint(TextAlign.Right).Fill();
    /// <summary>
    /// Shares one well with _passwordInput; ShowToken keeps just one of the two visible.
    /// </summary>
    private readonly Label _txtPushToken = new("", Theme.Body(34)) { IsRich = false };
    private readonly TextField _passwordInput = new(Theme.Heading(52)) { IsMasked = true };
    /// <summary>
    /// Empty until LanguageList fills it during Build. It needs at least one entry, since the
    /// grid's cell size and the fallback language both come from the first.
    /// </summary>
    private LanguageSelect[] _listSelect = [];
    /// <summary>
    /// This and the fields below are assigned inside Build's expressions, which run before the
    /// template calls Init; none may be used earlier.
    /// </summary>
    private FaceButton _btnLanguage = null!;
    private FaceButton _btnSubmit = null!;
    private FaceButton _btnCopy = null!;
    private Dialog _bgLanguage = null!;
    private Dialog _main = null!;
    /// <summary>
    /// The whole language overlay, dimmer included. _bgLanguage is just the dialog in it, so the
    /// opening tween scales the dialog and leaves the dimmer at full size.
    /// </summary>
    private Node _bgOff = null!;
    private Node _passwordRoot = null!;

    /// <inheritdoc/>
    protected override SceneObject Build() => new Node().Fill().With(
        _main = Kit.Dialog(title: "settings", onClose: OnClose,
            _settingUi,
            Kit.Well(Dialog.ContentWidth, 140).With(SettingUI.Row(
                Icons.Globe, "language", _btnLanguage = Kit.Button("", OnOpenLanguage, Tone.Caramel).Named("Language").Sized(340, 104))),
            Kit.Row(spacing: 20,
                Kit.Button("rate_us", () => OpenLink(SETTING_RATING_CLICK, OSHelper.OpenAppstore), icon: Icons.Star).Sized(HalfWidth, 120),
                Kit.Button("feedback", RatingManager.Feedback, Tone.Sky, Icons.Speech).Sized(HalfWidth, 120)),
            SocialLinks(),
            Kit.Row(spacing: 20,
                LegalLink("privacy_policy", SETTING_POLICY_CLICK, OSHelper.OpenPrivacyPolicy),
                LegalLink("terms_of_use", SETTING_TERM_CLICK, OSHelper.OpenTermsandConditions)),
            Kit.Box(Dialog.ContentWidth, 44).With(
                _txtUserId,
                _txtVersion,
                Kit.Pressable("HiddenSpot", OnPasswordPress).Sized(130, 90).Pinned(Anchor.Right, x: -65, y: -10))),
        _bgOff = Overlay("Languages", OnOffLanguage, _bgLanguage = LanguageList()),
        _passwordRoot = Overlay("Diagnostics", Init, Diagnostics()));

    private static Label SmallPrint(TextAlign align) =>
        new("", Theme.Body(30) with { Color = Theme.Latte, Align = align, Wrap = false }) { IsRich = false };

    /// <summary>
    /// The press area comes first, so the dialog is drawn over it and only taps beside the dialog
    /// reach onTapOutside.
    /// </summary>
    private static Node Overlay(string name, Action onTapOutside, Dialog dialog) => new Node(name).Fill().Hidden().With(
        Kit.Pressable("Outside", onTapOutside, new Image { Color = Theme.Dim.WithAlpha(0.55f) }.Fill()).Fill(),
        dialog);

    private static ButtonCustom LegalLink(string key, string clickEvent, Action open) =>
        Kit.Pressable(key, () => OpenLink(clickEvent, open), Kit.Heading(key, size: 36).Colored(Tone.Sky.Dark).Fill()).Sized(HalfWidth, 56);

    /// <summary>
    /// Six links in three columns give two rows, 2 * 96 + 14 = 206 high.
    /// </summary>
    private static GridLayout SocialLinks() => new GridLayout(columns: 3, cell: LinkSize, spacing: new Vector2(12, 14)) { FitsContent = true }.With(
        Social(enumSocialLink.Facebook, SETTING_SOCIAL_CLICK),
        Social(enumSocialLink.Twitter, SETTING_TWITTER_CLICK),
        Social(enumSocialLink.Discord, SETTING_DISCORD_CLICK),
        Social(enumSocialLink.Youtube, SETTING_YOUTUBE_CLICK),
        Social(enumSocialLink.Instagram, SETTING_INSTAGRAM_CLICK),
        LinkButton("Website", Kit.Heading("website", size: 36), () => OpenLink(SETTING_WEBSITE_CLICK, OSHelper.OpenWebsite)));

    /// <summary>
    /// The enum member's own name, such as Discord, serves as both node name and caption, so
    /// renaming a member changes the text on screen.
    /// </summary>
    private static ButtonCustom Social(enumSocialLink network, string clickEvent) =>
        LinkButton($"{network}", Kit.Heading(size: 36).Saying($"{network}"), () => OpenLink(clickEvent, () => OSHelper.OpenSocialLink(network)));

    private static ButtonCustom LinkButton(string name, Caption label, Action onClick) =>
        Kit.Pressable(name, onClick, Kit.Tile().Fill(), label.Fill(left: 16, top: 0, right: 16, bottom: 10)).Sized(LinkSize.X, LinkSize.Y);

    private Dialog LanguageList()
    {
        _listSelect = LanguageSelect.ForEveryLanguage(SelectLanguage);
        return Kit.Dialog(title: "language", onClose: OnOffLanguage,
            new GridLayout(columns: 2, cell: _listSelect[0].Node.Size, spacing: new Vector2(20)) { FitsContent = true }.With(_listSelect));
    }

    // The gear works like a spanner on a nut while the panel is open.
    private Dialog Diagnostics() => Kit.Dialog(title: "diagnostics", onClose: Init,
        Kit.Hero(Kit.Picture(Icons.Gear, 220).And(new SpannerAnimation { Do = new Swing(Angle: 30, Duration: 0.4f), Undo = new Swing(Angle: 0, Duration: 0.4f) })),
        Kit.Well(Dialog.ContentWidth, 200).With(_passwordInput.Named("Code").Fill(30), _txtPushToken.Fill(24)),
        _btnSubmit = Kit.Button("ok", OnSubmitPassword).Named("Submit"),
        _btnCopy = Kit.Button("copy", OnCopyPushToken, Tone.Sky).Named("Copy"));
}
