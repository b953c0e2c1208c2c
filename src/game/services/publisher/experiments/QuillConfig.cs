using System.Globalization;
using Newtonsoft.Json.Linq;

namespace SixthSlice.Game.Services.Publisher.Experiments;

/// <summary>A set of values from the publisher's A/B-test gateway: each public field takes the value of its name.</summary>
public abstract class QuillConfig
{
    /// <summary>The key under which the last reply is cached.</summary>
    public const string Config = "QUILL_CONFIG";

    private static readonly QuillConfig[] Configs = [new ActionLogConfig(), new ForceUpdateConfig()];

    private static bool _inited;

    /// <summary>Raised on the main thread after a successful fetch.</summary>
    public static event EventHandler? OnUpdateFromNet;

    /// <summary>How far this process's one fetch has come.</summary>
    public static ExecState UpdateFromNet { get; private set; }

    /// <summary>The values of the last applied reply that are under test.</summary>
    public static IReadOnlyList<ConfigObject> TestingConfigs { get; private set; } = [];

    /// <summary>The name of the running test; null until a reply names one.</summary>
    public static string? RunningAbTesting { get; private set; }

    /// <summary>The one instance of a configuration class; null for one that is not registered.</summary>
    public static T? Instance<T>() where T : QuillConfig
    {
        InitConfig();
        return Configs.OfType<T>().FirstOrDefault();
    }

    /// <summary>Applies the cached reply, once.</summary>
    public static void InitConfig()
    {
        if (_inited)
            return;

        UpdateFromNet = ExecState.Processing;
        if (QData.Instance.GetOrDefault<ReceiveConfig?>(Config, null) is { } cached)
            Apply(cached);

        _inited = true;
    }

    /// <summary>Asks the gateway and blocks until it answers; on any error the cached values stay in effect.</summary>
    public static void UpdateFromWeb()
    {
        try
        {
            var reply = new SendConfig().Connect();
            Apply(reply);
            UpdateFromNet = ExecState.Succeed;
            QData.Instance.Save(Config, reply);
            new MainThreadAction(() => OnUpdateFromNet?.Invoke(null, EventArgs.Empty)).Schedule();
        }
        catch (Exception)
        {
            UpdateFromNet = ExecState.Failed;
        }
    }

    private static void Apply(ReceiveConfig reply)
    {
        UpdateFromReceivedConfigObjList([.. reply.Configs.Where(received => received?.Name is not null)]);
        RunningAbTesting = reply.RunningAbTesting;
    }

    private static void UpdateFromReceivedConfigObjList(List<ReceiveConfigObject> values)
    {
        foreach (var config in Configs)
            values.ForEach(config.Take);

        TestingConfigs = [.. values.Where(value => value.AbTesting).Select(value => new ConfigObject(value.Name, value.Value))];
    }

    private void Take(ReceiveConfigObject received)
    {
        if (GetType().GetField(received.Name) is not { } field || received.Value is null or JToken)
            return;

        try
        {
            field.SetValue(this, Convert.ChangeType(received.Value, field.FieldType, CultureInfo.InvariantCulture));
        }
        catch (Exception error) when (error is FormatException or InvalidCastException or OverflowException)
        {
            // One value of the wrong kind must not cost the others.
        }
    }
}
