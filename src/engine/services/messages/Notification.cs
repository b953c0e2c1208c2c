namespace SixthSlice.Engine.Services;

/// <summary>A group of notifications that the player can silence together; importance runs from 0 to 4.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description, int Importance);

/// <summary>The large picture that an expanded notification shows.</summary>
public sealed record BigPictureStyle(string Picture, string? LargeIcon, string SummaryText, bool ShowWhenCollapsed);

/// <summary>A notification that appears at a local time.</summary>
public sealed record Notification(string Title, string Text, DateTime FireTime)
{
    /// <summary>The time after which it appears again; null for once.</summary>
    public TimeSpan? RepeatInterval { get; init; }

    /// <summary>The name of the icon in the status bar.</summary>
    public string? SmallIcon { get; init; }

    /// <summary>The name of the icon beside the text.</summary>
    public string? LargeIcon { get; init; }

    /// <summary>What the game is told when it is opened from this notification.</summary>
    public string? IntentData { get; init; }

    /// <summary>Its large picture, if it has one.</summary>
    public BigPictureStyle? BigPicture { get; init; }
}
