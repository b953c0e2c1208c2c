/*
 * Gives callers one shared spelling for the name passed to IAnalytics.LogEvent, where a plain
 * string would let a typo compile. As constants, the values are copied into calling code at
 * compile time, so another assembly sees a changed value only once rebuilt.
 */
namespace SixthSlice.Engine.Services;

/// <summary>The event names that the analytics service builds its own reports on.</summary>
public static class StandardEvent
{
    public const string SignUp = "sign_up";
    public const string Login = "login";
    public const string TutorialBegin = "tutorial_begin";
    public const string TutorialComplete = "tutorial_complete";
    public const string AppOpen = "app_open";
    public const string PostScore = "post_score";
    public const string LevelUp = "level_up";
    public const string LevelStart = "level_start";
    public const string LevelEnd = "level_end";
    public const string EarnVirtualCurrency = "earn_virtual_currency";
    public const string SpendVirtualCurrency = "spend_virtual_currency";
    public const string UnlockAchievement = "unlock_achievement";
    public const string AdImpression = "ad_impression";
}
