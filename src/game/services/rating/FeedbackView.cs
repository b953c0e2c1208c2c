namespace SixthSlice.Game.Services.Rating;

/// <summary>Lets the player write a few lines, and hands them to the mail client.</summary>
public sealed partial class FeedbackView : PromptView
{
    /// <summary>Opens a mail with what has been typed.</summary>
    public void OnSubmit()
    {
        OSHelper.Mail(DataGameSave.data.Name, input.Text);
        Close();
    }

    /// <summary>Closes the form without a mail.</summary>
    public void OnNothank() => Close();

    /// <inheritdoc/>
    protected override void OnEnable()
    {
        base.OnEnable();
        input.Placeholder = LocalizeManager.Text("feedback_form_placeholder");
        input.Text = "";
        input.Focus();
    }
}
