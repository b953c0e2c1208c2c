/*
 * Lays out the feedback dialog: the studio's logo, or a cake icon if there is none, above a
 * question, a text field and two buttons leading to OnSubmit and OnNothank.
 */
namespace SixthSlice.Game.Services.Rating;

public sealed partial class FeedbackView
{
    // The text travels in a mail link, and mail programs cut long ones off.
    private const int MostCharacters = 500;

    /// <summary>
    /// Created with the view, so it exists before Build places it in the dialog's well.
    /// </summary>
    private readonly TextField input = new(
        Theme.Body(42) with { Align = TextAlign.Left, VerticalAlign = VerticalAlign.Top }, isMultiline: true)
    {
        CharacterLimit = MostCharacters,
    };

    /// <inheritdoc/>
    protected override Dialog Build() => Kit.Dialog(title: "feedback_form_title", onClose: null,
        Kit.Hero(QorSDKSettings.Load().StudioAppLogoSprite ?? Icons.Cake, size: 220),
        Kit.Heading(size: 62).Saying(Device.ProductName),
        Kit.Body("feedback_form_question", size: 42).Sized(Dialog.ContentWidth, 70),
        Kit.Well(Dialog.ContentWidth, 360).With(input.Named("Message").Fill(margin: 34)),
        Kit.Box(0, 0),
        Kit.Button("rating_submit", OnSubmit, icon: Icons.Mail).Named("Submit"),
        Kit.Decline(OnNothank, "feedback_form_no_thanks"));
}
