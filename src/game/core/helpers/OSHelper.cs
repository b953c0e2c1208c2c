using System.Net;

namespace SixthSlice.Game.Core.Helpers;

/// <summary>Opens the game's pages on the web, and the feedback mail.</summary>
public static class OSHelper
{
    private static QorSDKSettings Links => QorSDKSettings.Load();

    /// <summary>Opens the game's store page.</summary>
    public static void OpenAppstore() => Device.OpenUrl(Links.storePageLink);

    /// <summary>Opens the studio's website.</summary>
    public static void OpenWebsite() => Device.OpenUrl(Links.Website);

    /// <summary>Opens the privacy policy.</summary>
    public static void OpenPrivacyPolicy() => Device.OpenUrl(Links.PrivacyPolicy);

    /// <summary>Opens the terms of use.</summary>
    public static void OpenTermsandConditions() => Device.OpenUrl(Links.TermsAndConditions);

    /// <summary>Opens the game's page on a social network, or its main social page if that fails.</summary>
    public static void OpenSocialLink(enumSocialLink network)
    {
        try
        {
            Device.OpenUrl(LinkOf(network));
        }
        catch (Exception error)
        {
            QorLog.LogWMsg(error.Message, QorFunctionLogs.System);
            Device.OpenUrl(Links.FacebookLink);
        }
    }

    /// <summary>Opens a mail to the studio with the player's feedback and the facts that support needs.</summary>
    public static void Mail(string sender, string content)
    {
        var subject = $"{Links.StudioAppName}({Device.AppVersion})'s feedback";
        var body = $"""
            Player: {sender},
            My Suggestion/Feedback is:{" "}

            {content}


            Please don't delete the information below
            =====GameName: {Links.StudioAppName}
            GameVerion: {Device.AppVersion}
            Device Model: {Device.Model}
            Platform: {Device.Platform}
            OSversion: {Device.OperatingSystem}
            UID: {DataGameSave.data.PlayerId?.Replace("-", "")}
            =====
            Please don't delete the information above
            """;
        Device.OpenUrl($"mailto:{Links.EmailFeedback}?subject={MyEscapeURL(subject)}&body={MyEscapeURL(body)}");
    }

    /// <summary>Form-encodes a text, but with "%20" for a space, because mail programs keep a "+".</summary>
    public static string MyEscapeURL(string url) => WebUtility.UrlEncode(url).Replace("+", "%20");

    private static string? LinkOf(enumSocialLink network) => network switch
    {
        enumSocialLink.Facebook => Links.FacebookLink,
        enumSocialLink.Twitter => Links.TwitterLink,
        enumSocialLink.Discord => Links.DiscordLink,
        enumSocialLink.Youtube => Links.YoutubeLink,
        enumSocialLink.Instagram => Links.InstagramLink,
        _ => null,
    };
}
