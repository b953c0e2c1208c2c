namespace SixthSlice.Game.Screens.Options;

public sealed partial class PopupPause
{
    private const float TrialTipWidth = 310;
    private const float TrialTipHeight = 236;
    // Over the switch, at the right end of the dark mode row.
    private const float TrialTipX = 262;

    private static readonly PopupTemplate<PopupPause> Template = new("Prefabs/Popups/PopupPause/PopupPause", () => CanvasPopup3);

    private readonly SettingUI _settingUi = new();
    // The tips pop up over the card for a few seconds, pointing down at the dark mode switch.
    private readonly Bubble _objTip = Kit.Bubble("dark_mode_try").OverlayingAnything().Hidden();
    private readonly Bubble _objTip2 = Kit.Bubble("dark_mode_unlock").OverlayingAnything().Hidden();
    private readonly FaceButton _btnHome = Kit.Button("home", MainMenu, Tone.Sky, Signs.Home).Named("Home").Sized(380, 140);
    private readonly FaceButton _btnReset = Kit.Button("reset", ResetGame, Tone.Cherry, Signs.Retry).Named("Reset").Sized(380, 140);
    private readonly FaceButton _btnBack = Kit.Button("leave", MainMenu, Tone.Cherry, Signs.Back).Named("Back").Sized(540, 140);
    private Toggle _btnDarkmode = null!;
    private SkipTicketButton _objUnlockDarkmode = null!;

    /// <inheritdoc/>
    protected override SceneObject Build() => Kit.Dialog(title: "pause", onClose: OnClose,
        PopsIn(Kit.Hero(Icons.Teapot, size: 220)),
        DarkModeWell(),
        _settingUi,
        Kit.Row(spacing: 20, PopsIn(_btnHome), PopsIn(_btnReset), PopsIn(_btnBack)));

    private StackLayout DarkModeWell()
    {
        _btnDarkmode = Kit.Switch("DarkMode", OnDarkMode);
        _objUnlockDarkmode = Kit.AdOrTicket(OnUnlockDarkMode, OnSkipUnlockDarkMode, key: "unlock").Sized(460, 116);
        // The trial tip stands over the switch, beside the teapot rather than in front of it.
        _objTip.Sized(TrialTipWidth, TrialTipHeight);

        var well = Kit.Column(spacing: 10,
            new Image(Skins.Well).Fill(),
            SettingUI.Row(Icons.Moon, "dark_mode", _btnDarkmode).With(_objTip.At(TrialTipX, 76)),
            _objUnlockDarkmode.With(_objTip2.At(0, 88)));
        well.Padding = new Padding(sides: 0, ends: 20);
        return well;
    }
}
