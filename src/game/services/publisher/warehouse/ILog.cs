namespace SixthSlice.Game.Services.Publisher.Warehouse;

/// <summary>
/// The data-warehouse log. Every call returns at once and reports no error; one with a <c>maxPassedLevel</c> first raises
/// the highest level reported to it.
/// </summary>
public interface ILog
{
    /// <summary>Records a step of the player's way through the game.</summary>
    void ActionLog(string? actionName);

    /// <summary>Records an ad that was seen at a placement.</summary>
    void AdsLog(AdType type, string? adWhere);

    /// <inheritdoc cref="AdsLog(AdType, string)"/>
    void AdsLog(int maxPassedLevel, AdType type, string? adWhere);

    /// <summary>Records an ad with what it earned.</summary>
    void AdsLog(
        AdType type, string? adWhere, string? adPrecision, string? adCountry, double adRev,
        string? adNetwork, string? adMediation);

    /// <summary>Records free-form JSON.</summary>
    void DefineLog(string? type, string? jsonContent);

    /// <summary>Records that a step of a funnel was reached.</summary>
    void FunnelLog(string? funnelName, string? action, int priority);

    /// <inheritdoc cref="FunnelLog(string, string, int)"/>
    void FunnelLog(int maxPassedLevel, string? funnelName, string? action, int priority);

    /// <summary>Records how a level ended, after so many seconds.</summary>
    void LevelLog(int level, int duration, int wave, string? difficulty, LevelStatus status);

    /// <summary>Records how a level ended.</summary>
    void LevelLog(int level, TimeSpan duration, int wave, string? difficulty, LevelStatus status);

    /// <summary>Records a property of the player.</summary>
    void PropertyLog(string? name, string? value, int priority);

    /// <inheritdoc cref="PropertyLog(string, string, int)"/>
    void PropertyLog(int maxPassedLevel, string? name, string? value, int priority);

    /// <summary>Records a resource that was gained or spent; like flows are summed before they are sent.</summary>
    void ResourceLog(FlowType flowType, string? itemType, string? itemId, string? currency, long amount);

    /// <inheritdoc cref="ResourceLog(FlowType, string, string, string, long)"/>
    void ResourceLog(int maxPassedLevel, FlowType flowType, string? itemType, string? itemId, string? currency, long amount);

    /// <summary>Records the seconds spent in a game mode.</summary>
    void SessionLog(int sessionTime, string? gameMode);

    /// <inheritdoc cref="SessionLog(int, string)"/>
    void SessionLog(int maxPassedLevel, int sessionTime, string? gameMode);

    /// <summary>Records the time spent in a game mode.</summary>
    void SessionLog(TimeSpan sessionTime, string? gameMode);

    /// <inheritdoc cref="SessionLog(TimeSpan, string)"/>
    void SessionLog(int maxPassedLevel, TimeSpan sessionTime, string? gameMode);
}
