namespace SixthSlice.Game.Services.Consent;

public sealed partial class GDPR
{
    /// <inheritdoc/>
    protected override Dialog Build() => Kit.Dialog(title: "gdpr_title", onClose: settings.GDPRXClose ? OnNoButtonClicked : null,
        Kit.Hero(settings.GDPRAppIcon ?? settings.StudioAppLogoSprite ?? Icons.Shield, size: 240),
        Kit.Heading(size: 58).Saying(LocalizeManager.Format("gdpr_welcome", settings.StudioAppName)),
        Content(),
        Kit.Button("gdpr_agree", OnAgreeButtonClicked).Named("Agree"),
        // Where the settings allow a refusal, it is a choice of its own under the agreement, not only the round close.
        settings.GDPRXClose ? Kit.Decline(OnNoButtonClicked) : null);

    // The links' colour is too light for cream, so the text stands on a dark panel.
    private static Image Content()
    {
        string[] paragraphs =
        [
            LocalizeManager.Format("this_game_published", $"<color=#ea38ed>{settings.StudioName}</color>"),
            LocalizeManager.Text("gdpr_question"),
            LocalizeManager.Format("gdpr_content_6",
                Link(settings.PrivacyPolicy, "gdpr_privacy_link"), Link(settings.Website, "gdpr_website_link") + "</indent>"),
        ];
        var text = Kit.Body(size: 42).Colored(Color.White).Saying(string.Join("\n\n", paragraphs));
        text.BlocksPointer = true;
        return new Image(Skins.Rounded) { Color = Tone.Violet.Deep }.Sized(Dialog.ContentWidth, 660).With(
            text.Named("Links").Fill(margin: 40).And(new LinkHandler(Device.OpenUrl)));
    }

    private static string Link(string url, string captionKey) =>
        $"<color=#33e1ea><u><link=\"{url}\">{LocalizeManager.Text(captionKey)}</link></u></color>";
}
