namespace SixthSlice.Game.Services.Publisher.Warehouse;

/// <summary>The gateway's switch for action records.</summary>
public sealed class ActionLogConfig : QuillConfig
{
    /// <summary>Whether action records are sent.</summary>
    public bool qCoreAnalyticActionLogEnable;
}
