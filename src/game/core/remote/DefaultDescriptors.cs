/*
 * Holds the JSON fallbacks with which GameRemoteConfigValues starts when an earlier launch stored
 * no descriptor under a table's key.
 */
namespace SixthSlice.Game.Core.Remote;

/// <summary>The descriptors of the packaged tables that remote values name one by one, outside the index.</summary>
public static class DefaultDescriptors
{
    /// <summary>
    /// The file name ends in 2 but the data type does not, so neither can be derived from the
    /// other.
    /// </summary>
    public const string DailyQuest = """{"data_type":"quest_config","version":"1.1.0","file_name":"quest_config2"}""";

    public const string CakeInfo = """{"data_type":"cake_info_config","version":"1.1.0","file_name":"cake_info_config"}""";

    public const string ValentinePass =
        """{"data_type":"valentine_pass_config","version":"1.0.0","file_name":"valentine_pass_config"}""";

    public const string SkipTicketPack =
        """{"data_type":"skip_ticket_pack_config","version":"1.0.0","file_name":"skip_ticket_pack_config"}""";

    /// <summary>
    /// Type and file name carry an iap_ prefix and a _pack_config ending that the stored key, built
    /// from config_daily_deal, lacks.
    /// </summary>
    public const string DailyDeal =
        """{"data_type":"iap_dailydeal_pack_config","version":"1.0.0","file_name":"iap_dailydeal_pack_config"}""";
}
