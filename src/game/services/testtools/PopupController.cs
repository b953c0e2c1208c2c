namespace SixthSlice.Game.Services.TestTools;

/// <summary>A plain message of the ad test scene.</summary>
public sealed class PopupController(string defaultText) : PromptView
{
    private readonly Caption text = Kit.Body();

    /// <summary>Shows a message, or the default one for an empty text.</summary>
    public void DoPopup(string? message)
    {
        text.Text = string.IsNullOrEmpty(message) ? defaultText : message;
        SetActive(true);
    }

    /// <summary>Hides the message.</summary>
    public void ClosePopup() => Close();

    /// <inheritdoc/>
    protected override Dialog Build()
    {
        var dialog = Kit.Dialog(title: "", onClose: ClosePopup, text);
        dialog.Title.Text = "Note";
        return dialog;
    }
}
