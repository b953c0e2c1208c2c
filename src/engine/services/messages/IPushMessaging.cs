namespace SixthSlice.Engine.Services;

/// <summary>A service that delivers messages from the developer to this device.</summary>
public interface IPushMessaging
{
    /// <summary>A message has arrived.</summary>
    event Action<PushMessage>? MessageReceived;

    /// <summary>The device has been given a registration token.</summary>
    event Action<string>? TokenReceived;

    /// <summary>Whether the device registers by itself at each start.</summary>
    bool RegistersOnStart { get; set; }

    /// <summary>Asks for the messages of a topic.</summary>
    void Subscribe(string topic, Action<Task> done);

    /// <summary>Asks for the permission to show messages.</summary>
    void RequestPermission(Action<Task> done);

    /// <summary>Asks for the registration token; a failure is never answered.</summary>
    void GetToken(Action<string> done);
}
