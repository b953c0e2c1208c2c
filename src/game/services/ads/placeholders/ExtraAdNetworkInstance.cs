namespace SixthSlice.Game.Services.Ads.Placeholders;

/// <summary>The place of an extra ad network that runs by itself, beside the ads facade.</summary>
public sealed class ExtraAdNetworkInstance : Singleton<ExtraAdNetworkInstance>
{
    /// <inheritdoc/>
    protected override void Start()
    {
        if (QorServiceSettings.Load() is { ExtraAdNetwork: true, extraAdNetworkInstance: true })
            QorLog.LogMsg("ExtraAdNetworkInstance initialised.", QorFunctionLogs.All);
        else
            Node.Destroy();
    }
}
