namespace SixthSlice.Game.Services.Publisher.Warehouse;

/// <summary>The paths of the data warehouse, one for each kind of record.</summary>
public static class DwhConstants
{
    public const string ActionPath = "/action-log";
    public const string AdsPath = "/ads-log";
    public const string DefinePath = "/define-log";
    public const string FunnelPath = "/funnel-log";
    public const string LevelPath = "/level-log";
    public const string PropertyPath = "/property-log";
    public const string ResourcePath = "/resource-log";
    public const string RetentionPath = "/retention-log";
    public const string SessionPath = "/session-log";
}
