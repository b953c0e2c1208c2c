/*
 * Sets up push messages for the services: InitializeMessaging attaches the handlers, subscribes to
 * the topic, asks for permission and requests the token. Each answer comes back through a
 * callback, and the token goes into GameStatics.PushToken. LogTaskCompletion is the shared
 * reporter for the two operations that answer with a task.
 */
namespace SixthSlice.Game.Services.AppServices;

// The push token is a credential: it is kept for the settings popup and never logged.
public sealed partial class AppServicesManager
{
    private const string topic = "TestTopic";

    private static IPushMessaging Push => Sdks.Current.Push;

    /// <summary>Asks for the push token again.</summary>
    public static void InitializePushMessaging() => GetTokenAsync();

    /// <summary>Logs how an operation of the push service ended, and tells whether it went well.</summary>
    public static bool LogTaskCompletion(Task task, string operation)
    {
        var subject = $"{nameof(AppServicesManager)} {operation}";
        // The order of these tests matters: IsCompleted is also true for canceled and failed
        // tasks, so it has to come last. A canceled task has no Exception and needs its own test.
        if (task.IsCanceled)
        {
            Log($"{subject} canceled.");
        }
        else if (task.Exception is { } failures)
        {
            Log($"{subject} uncounted an error.");
            foreach (var failure in failures.Flatten().InnerExceptions)
                Log($"{subject} {(failure is PushException own ? $"Error.{own.ErrorCode}: " : "")}{failure.Message}");
        }
        else if (task.IsCompleted)
        {
            Log($"{subject} completed");
        }

        // A task that is still running logs nothing and gives false here.
        return task.IsCompletedSuccessfully;
    }

    private static void InitializeMessaging()
    {
        // The handlers are attached before the topic is subscribed to, so a message or token that
        // arrives early finds them in place.
        Push.MessageReceived += OnMessageReceived;
        Push.TokenReceived += OnTokenReceived;
        Push.Subscribe(topic, task => LogTaskCompletion(task, "SubscribeAsync"));
        Push.RequestPermission(task => LogTaskCompletion(task, "RequestPermissionAsync"));
        Push.RegistersOnStart = true;
        GetTokenAsync();
    }

    private static void GetTokenAsync() => Push.GetToken(token =>
    {
        QorLog.LogMsg("GET TOKEN ASYNC ", QorFunctionLogs.All);
        GameStatics.PushToken = token;
    });

    private static void OnTokenReceived(string token) => Log("Received a registration token.");

    private static void OnMessageReceived(PushMessage message)
    {
        // A message may carry data without a notification, so each part is tested and logged by
        // itself.
        if (message.Notification is { } notification)
            Log($"title: {notification.Title}, body: {notification.Body}, icon: {notification.Icon}");

        if (message.From.Length > 0)
            Log($"from: {message.From}");

        if (message.Link is not null)
            Log($"link: {message.Link}");

        if (message.Data.Count > 0)
            Log("data:");

        foreach (var (key, value) in message.Data)
            Log($"  {key}: {value}");
    }
}
