namespace SixthSlice.Game.Services.Publisher.Counters;

/// <summary>The facts about the app and the device that travel with every request.</summary>
public static class QDeviceInfo
{
    /// <summary>The platform that the publisher's servers know this game under.</summary>
    public const string Platform = "android";

    /// <summary>The version of the module.</summary>
    public const string SdkCoreVersion = "2.2.4";

    /// <summary>The app's package identifier.</summary>
    public static string GameId => Device.PackageId.ToLowerInvariant();

    /// <summary>The app's name.</summary>
    public static string GameName => Device.ProductName.ToLowerInvariant();

    /// <summary>The app's version.</summary>
    public static string AppVersion => Device.AppVersion.ToLowerInvariant();

    /// <summary>The device's name.</summary>
    public static string DeviceName => Device.Model.ToLowerInvariant();

    /// <summary>The device's unique identifier.</summary>
    public static string DeviceId => Device.Id;

    /// <summary>The first start of this install, in local time.</summary>
    public static DateTime FirstLogInDateTime => QData.Instance.GetOrSet("FIRST_DATE", Clock.LocalNow);

    /// <summary>The first start of this install, in Unix milliseconds.</summary>
    public static long FirstLogInMillis => QData.Instance.GetOrSet("CREATE_DATE", QTime.CurrentTimeMillis());

    /// <summary>Notes the moment of the first start, if this is it.</summary>
    public static void Init() => _ = (FirstLogInDateTime, FirstLogInMillis);
}
