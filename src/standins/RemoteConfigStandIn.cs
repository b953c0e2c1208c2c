using Newtonsoft.Json.Linq;

namespace SixthSlice.StandIns;

/// <summary>Serves the packaged "remote-config", with "settings/remote-config.json" laid over it.</summary>
internal sealed class RemoteConfigStandIn : IRemoteConfig
{
    /// <summary>The packaged values, which name every key that the game asks for; a null one is left to the game's default.</summary>
    public const string AssetPath = "StandIns/remote-config";

    /// <summary>Served as Unix seconds, so that a packaged season always has days left.</summary>
    private const string EndOfMonth = "{end of month}";

    private static readonly TimeSpan ThrottleTime = TimeSpan.FromHours(1);

    private readonly Dictionary<string, RemoteValue> _defaults = [];
    private Dictionary<string, RemoteValue> _fetched = [];
    private Dictionary<string, RemoteValue> _active = [];

    private static Conduct Conduct => StandInSettings.Current.RemoteConfig;

    public void SetDefaults(IReadOnlyDictionary<string, object> defaults, Action? done = null)
    {
        foreach (var (key, value) in defaults)
            _defaults[key] = ToValue(JToken.FromObject(value));

        Routines.NextFrame(() => done?.Invoke());
    }

    public void Fetch(TimeSpan cacheAge, Action<FetchResult> done) => Conduct.Answer(() => done(FetchNow()));

    public void Activate(Action? done = null) => Routines.NextFrame(() =>
    {
        _active = _fetched;
        done?.Invoke();
    });

    public RemoteValue? Find(string key) => _active.GetValueOrDefault(key) ?? _defaults.GetValueOrDefault(key);

    private static RemoteValue ToValue(JToken token)
    {
        var text = token.Type == JTokenType.String ? token.ToString() : Json.Write(token);
        if (text != EndOfMonth)
            return new RemoteValue(text);

        return new RemoteValue($"{StartOfNextMonth(Clock.UtcNow).ToUnixTimeSeconds()}");
    }

    // The calendar's last month has no next one: its end is the last instant there is.
    private static DateTimeOffset StartOfNextMonth(DateTime now)
    {
        var month = new DateTimeOffset(now.Year, now.Month, 1, 0, 0, 0, TimeSpan.Zero);
        return month.Year < DateTime.MaxValue.Year || month.Month < DateTime.MaxValue.Month ? month.AddMonths(1) : DateTimeOffset.MaxValue;
    }

    private FetchResult FetchNow()
    {
        if (Conduct.IsUnavailable)
            return new FetchResult(FetchStatus.Throttled, Clock.UtcNow + ThrottleTime);

        if (Conduct.IsFailing || !Device.IsOnline)
            return new FetchResult(FetchStatus.Error);

        var served = Resources.LoadSettings<JObject>(AssetPath) ?? [];
        _fetched = served.Properties()
            .Where(member => member.Value.Type != JTokenType.Null)
            .ToDictionary(member => member.Name, member => ToValue(member.Value));
        return new FetchResult(FetchStatus.Success);
    }
}
