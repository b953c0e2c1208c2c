/*
 * Runs the settings popup, with Init as its one reset: it runs at every Show and again when the
 * diagnostics panel is dismissed. It returns to the main dialog, clears the press count and the
 * typed code, and rereads the save. The language list and the diagnostics panel are layers of this
 * same popup, so opening them leaves the popup stack alone.
 */
namespace SixthSlice.Game.Screens.Options;

/// <summary>The home screen's settings: switches, language, links, and a hidden panel that shows the push token.</summary>
public sealed partial class PopupSettings : StandardPopup
{
    private const int PressesToReveal = 10;

    private int _passwordPressCount;

    /// <inheritdoc/>
    protected override bool BlocksBoard => false;

    /// <summary>Opens the popup.</summary>
    public static void Show() => Template.Show(popup => popup.Init());

    private static void OpenLink(string clickEvent, Action open)
    {
        QorAnalyticsManager.LogEvent(clickEvent);
        open();
    }

    private void Init()
    {
        _passwordPressCount = 0;
        _passwordRoot.SetActive(false);
        _bgOff.SetActive(false);
        _main.SetActive(true);
        _passwordInput.Text = "";
        ShowToken(false);

        // Also reapplies the saved volumes and frame rate, without logging, since only the switch
        // handlers log.
        _settingUi.Init();
        // A null PlayerId leaves just the prefix; otherwise the dashes go, so a1-b2 reads a1b2.
        _txtUserId.Text = $"id: {DataGameSave.data.PlayerId?.Replace("-", "")}";
        _txtVersion.Text = $"v {Device.AppVersion}";
        ShowCurrentLanguage();
    }

    private void ShowCurrentLanguage()
    {
        // A saved language that matches no entry falls back to the first one.
        var current = _listSelect.FirstOrDefault(entry => $"{entry.Language}" == DataGameSave.data.language) ?? _listSelect[0];
        _btnLanguage.Label.Text = current.Title;
        foreach (var entry in _listSelect)
            entry.IsSelected = entry == current;
    }

    private void OnOpenLanguage()
    {
        // The list stands in the settings' place, so that no second title and cross peep out behind it.
        _main.SetActive(false);
        _bgOff.SetActive(true);
        _bgLanguage.Tween().Scale(from: 0.75f, to: 1, seconds: 0.25f).Ease(Ease.OutBack);
        ShowCurrentLanguage();
    }

    private void OnOffLanguage()
    {
        _bgOff.SetActive(false);
        _main.SetActive(true);
    }

    private void SelectLanguage(LanguageSupport language)
    {
        LocalizeManager.Instance?.SetLanguage($"{language}");
        // Reads the language back from the save, so it has to follow SetLanguage.
        ShowCurrentLanguage();
        QuestManager.Instance?.Init();
        DailyDealManager.Instance?.InitLanguage();
    }

    private void OnPasswordPress()
    {
        // Presses one to nine return here and the tenth opens the panel; Init starts the count
        // again.
        if (++_passwordPressCount < PressesToReveal)
            return;
        ShowToken(false);
        _passwordRoot.SetActive(true);
    }

    private void OnSubmitPassword()
    {
        if (_passwordInput.Text != QorSDKSettings.Load().DiagnosticsCode)
            return;
        _txtPushToken.Text = GameStatics.PushToken;
        ShowToken(true);
    }

    private void OnCopyPushToken() => Device.Clipboard = _txtPushToken.Text;

    private void ShowToken(bool isShown)
    {
        _passwordInput.SetActive(!isShown);
        _btnSubmit.SetActive(!isShown);
        _txtPushToken.SetActive(isShown);
        _btnCopy.SetActive(isShown);
    }
}
