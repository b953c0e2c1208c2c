namespace SixthSlice.Engine.Services;

/// <summary>The visible part of a push message.</summary>
public sealed record PushNotification(string Title, string Body, string Icon);

/// <summary>A message from the developer.</summary>
public sealed record PushMessage(
    PushNotification? Notification, string From, Uri? Link, IReadOnlyDictionary<string, string> Data);
