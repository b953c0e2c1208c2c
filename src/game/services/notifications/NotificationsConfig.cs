namespace SixthSlice.Game.Services.Notifications;

/// <summary>One candidate line of the reminder: a text key, or plain words, between two emoji.</summary>
public sealed record NotificationsConfig(string notiTitleContent = "", NotiEmoji notiEmojiTitle = NotiEmoji.None)
{
    /// <summary>The line as the player reads it.</summary>
    public string Compose()
    {
        var emoji = EmojiList.Of(notiEmojiTitle);
        var words = LocalizeManager.Has(notiTitleContent) ? LocalizeManager.Text(notiTitleContent) : notiTitleContent;
        return emoji + words + emoji;
    }
}
