namespace SixthSlice.Game.Services.Publisher.Updates;

/// <summary>Asks the player to update the game. It stands outside the popup stack, above every scene.</summary>
public sealed partial class QuillPopupForceUpdate : Component
{
    private const float OpenSeconds = 0.3f;

    /// <summary>Offers only the update; nothing closes the popup then.</summary>
    public void ShowOkOnly() => ShowButtons(canCancel: false);

    /// <summary>Offers the update, or to go on without it.</summary>
    public void ShowOkCancel() => ShowButtons(canCancel: true);

    /// <summary>Puts the texts into the system's language, if the table has it.</summary>
    public void UpdateUI()
    {
        if (QuillPopupForceUpdateLanguage.Load().Find(Device.LanguageName) is not { } texts)
            return;

        _textTitle.Text = texts.Title;
        _textUpdate.Text = _textUpdate1.Text = texts.Update;
        _textCancel.Text = texts.Cancel;
    }

    /// <inheritdoc/>
    protected override void Start() => _dialog.Tween().Scale(from: 0.5f, to: 1, OpenSeconds).Ease(Ease.OutBack);

    private static void ButtonUpdate()
    {
        // Any other kind of address could name a file or a program of this machine.
        var url = QuillConfig.Instance<ForceUpdateConfig>()!.q_core_popupUpdate_url_store_android;
        var isStoreLink = Uri.TryCreate(url, UriKind.Absolute, out var link) && link.Scheme is "http" or "https" or "market";
        Device.OpenUrl(isStoreLink ? url : $"market://details?id={Device.PackageId}");
    }

    private void ButtonCancel() => SetActive(false);

    private void ShowButtons(bool canCancel)
    {
        _groupOkCancel.SetActive(canCancel);
        _groupOk.SetActive(!canCancel);
    }
}
