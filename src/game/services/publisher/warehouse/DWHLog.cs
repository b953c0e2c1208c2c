/*
 * Turns game events into warehouse records. Apart from resource flows, each event is handed to
 * MessageSender as a lambda, which a worker runs once start-up has succeeded; the record therefore
 * reads its common members at that point, while its creation date is that of the call. Resource
 * flows go to ResourceCounter, which sums like ones before they are queued. Overloads with a
 * maxPassedLevel store it through Reached and then call the plain overload, and those with a
 * TimeSpan pass on whole seconds, so 90.9 seconds become 90.
 */
namespace SixthSlice.Game.Services.Publisher.Warehouse;

/// <summary>The way into the data-warehouse log. Callers check <see cref="QuillMain.InitComplete"/> first.</summary>
public sealed class DWHLog : QSingleton<DWHLog>, ILog
{
    /// <summary>The log.</summary>
    public static ILog Log => Instance;

    /// <inheritdoc/>
    public void ActionLog(string? actionName) => MessageSender.EnqueueWhenReady(() => new DwhActionLog(actionName));

    /// <inheritdoc/>
    public void AdsLog(AdType type, string? adWhere)
    {
        // Counting happens during the call, not in the worker, so the ad is counted even if its
        // record is never built.
        CountAd(type);
        MessageSender.EnqueueWhenReady(() => new DwhAdLog(type, adWhere));
    }

    /// <inheritdoc/>
    public void AdsLog(int maxPassedLevel, AdType type, string? adWhere) => Reached(maxPassedLevel).AdsLog(type, adWhere);

    /// <inheritdoc/>
    public void AdsLog(
        AdType type, string? adWhere, string? adPrecision, string? adCountry, double adRev,
        string? adNetwork, string? adMediation)
    {
        // This overload queues its own record instead of calling the shorter one, so it has to
        // count the ad itself. Calling both for the same ad would count it twice and queue two
        // records.
        CountAd(type);
        MessageSender.EnqueueWhenReady(() => new DwhAdLog(type, adWhere, adPrecision, adCountry, adRev, adNetwork, adMediation));
    }

    /// <inheritdoc/>
    public void DefineLog(string? type, string? jsonContent) =>
        MessageSender.EnqueueWhenReady(() => new DwhDefineLog(type, jsonContent));

    /// <inheritdoc/>
    public void FunnelLog(string? funnelName, string? action, int priority) =>
        MessageSender.EnqueueWhenReady(() => new DwhFunnelLog(funnelName, action, priority));

    /// <inheritdoc/>
    public void FunnelLog(int maxPassedLevel, string? funnelName, string? action, int priority) =>
        Reached(maxPassedLevel).FunnelLog(funnelName, action, priority);

    /// <inheritdoc/>
    public void LevelLog(int level, int duration, int wave, string? difficulty, LevelStatus status) =>
        MessageSender.EnqueueWhenReady(() => new DwhLevelLog(level, duration, wave, difficulty, status));

    /// <inheritdoc/>
    public void LevelLog(int level, TimeSpan duration, int wave, string? difficulty, LevelStatus status) =>
        LevelLog(level, (int)duration.TotalSeconds, wave, difficulty, status);

    /// <inheritdoc/>
    public void PropertyLog(string? name, string? value, int priority) =>
        MessageSender.EnqueueWhenReady(() => new DwhPropertyLog(name, value, priority));

    /// <inheritdoc/>
    public void PropertyLog(int maxPassedLevel, string? name, string? value, int priority) =>
        Reached(maxPassedLevel).PropertyLog(name, value, priority);

    /// <inheritdoc/>
    public void ResourceLog(FlowType flowType, string? itemType, string? itemId, string? currency, long amount) =>
        ResourceCounter.Instance.Summarize(flowType, itemType, itemId, currency, amount);

    /// <inheritdoc/>
    public void ResourceLog(
        int maxPassedLevel, FlowType flowType, string? itemType, string? itemId, string? currency, long amount) =>
        Reached(maxPassedLevel).ResourceLog(flowType, itemType, itemId, currency, amount);

    /// <inheritdoc/>
    public void SessionLog(int sessionTime, string? gameMode) =>
        MessageSender.EnqueueWhenReady(() => new DwhSessionLog(sessionTime, gameMode));

    /// <inheritdoc/>
    public void SessionLog(int maxPassedLevel, int sessionTime, string? gameMode) =>
        Reached(maxPassedLevel).SessionLog(sessionTime, gameMode);

    /// <inheritdoc/>
    public void SessionLog(TimeSpan sessionTime, string? gameMode) => SessionLog((int)sessionTime.TotalSeconds, gameMode);

    /// <inheritdoc/>
    public void SessionLog(int maxPassedLevel, TimeSpan sessionTime, string? gameMode) =>
        Reached(maxPassedLevel).SessionLog(sessionTime, gameMode);

    /// <summary>
    /// Whatever is not an Interstitial counts as a reward ad, so a new AdType would land there too
    /// unless it gets a branch of its own.
    /// </summary>
    private static void CountAd(AdType type)
    {
        if (type == AdType.Interstitial)
            PlayerParams.InterstitialAdCount++;
        else
            PlayerParams.RewardAdCount++;
    }

    /// <summary>
    /// Assigns the level before the chained call queues anything, because DwhMessage takes its
    /// Level from PlayerParams while the record is being built. The value is not tied to that one
    /// call: it stays in PlayerParams for later records too.
    /// </summary>
    private DWHLog Reached(int level)
    {
        PlayerParams.MaxPassedLevel = level;
        return this;
    }
}
