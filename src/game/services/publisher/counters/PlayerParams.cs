using System.Globalization;

namespace SixthSlice.Game.Services.Publisher.Counters;

/// <summary>What the module knows about the player.</summary>
public static class PlayerParams
{
    /// <summary>What the keys of these values begin with.</summary>
    public const string AnalyticDataPrefix = "Analytic_SDK_Data_";

    private const string AccountKey = AnalyticDataPrefix + "Account_ID_Key";
    private const string FirstLoginKey = AnalyticDataPrefix + "First_Login_Date";
    private const string MaxLevelKey = AnalyticDataPrefix + "Max_Level";
    private const string InterstitialKey = AnalyticDataPrefix + "Interstitial_Ad_Count";
    private const string RewardKey = AnalyticDataPrefix + "Reward_Ad_Count";

    private static readonly Lazy<int> Session = new(() => Store.Compute<int>("Session_Count", (_, count) => count + 1));

    private static string _abTestVariable = "";
    private static string _abTestValue = "";

    /// <summary>The player's account; the device stands for it until one is set.</summary>
    public static string AccountID
    {
        get => Store.GetOrDefault(AccountKey, QDeviceInfo.DeviceId);
        set => Store.Save(AccountKey, value);
    }

    /// <summary>When the player first played, in local time.</summary>
    public static DateTime FirstLoginDate
    {
        get => Store.GetOrDefault(FirstLoginKey, QDeviceInfo.FirstLogInDateTime);
        set => Store.Save(FirstLoginKey, value);
    }

    /// <summary>The highest level reported; setting a lower one changes nothing.</summary>
    public static int MaxPassedLevel
    {
        get => Store.GetOrSet(MaxLevelKey, 0);
        set => Store.Compute<int>(MaxLevelKey, (_, highest) => Math.Max(highest, value));
    }

    /// <summary>How many interstitial ads were reported.</summary>
    public static int InterstitialAdCount
    {
        get => Store.GetOrSet(InterstitialKey, 0);
        set => Store.Save(InterstitialKey, value);
    }

    /// <summary>How many rewarded ads were reported.</summary>
    public static int RewardAdCount
    {
        get => Store.GetOrSet(RewardKey, 0);
        set => Store.Save(RewardKey, value);
    }

    /// <summary>The number of this process among those that asked for one, from 1.</summary>
    public static int SessionId => Session.Value;

    /// <summary>The name of the running A/B test; fixed once there is one.</summary>
    public static string AbTestingVariable =>
        _abTestVariable.Length > 0 ? _abTestVariable : _abTestVariable = QuillConfig.RunningAbTesting ?? "";

    /// <summary>The values under test, as "a:1_b:x"; fixed once there are any.</summary>
    public static string AbTestingValue =>
        _abTestValue.Length > 0 ? _abTestValue : _abTestValue = string.Join('_', QuillConfig.TestingConfigs.Select(Describe));

    private static QData Store => QData.Instance;

    private static string Describe(ConfigObject config) =>
        $"{config.Name}:{Convert.ToString(config.Value, CultureInfo.InvariantCulture)}";
}
