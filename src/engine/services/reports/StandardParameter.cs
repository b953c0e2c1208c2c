/*
 * Supplies the name half of an AnalyticsParameter, whose constructors pair it with a text, long or
 * double for IAnalytics.LogEvent.
 */
namespace SixthSlice.Engine.Services;

/// <summary>The parameter names that the analytics service builds its own reports on.</summary>
public static class StandardParameter
{
    public const string Method = "method";
    public const string Character = "character";
    public const string Level = "level";
    /// <summary>
    /// An int passed with this name picks the long constructor, as C# prefers long to double there:
    /// 12 is stored as a long, 12.0 as a double.
    /// </summary>
    public const string Score = "score";
    public const string Source = "source";
    public const string Value = "value";
    public const string VirtualCurrencyName = "virtual_currency_name";
    public const string ItemName = "item_name";
    public const string AchievementId = "achievement_id";
    public const string AdPlatform = "ad_platform";
    public const string AdSource = "ad_source";
    public const string AdFormat = "ad_format";
    public const string AdUnitName = "ad_unit_name";
    public const string Location = "location";
    public const string Currency = "currency";
}
