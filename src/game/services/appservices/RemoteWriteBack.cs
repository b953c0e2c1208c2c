/*
 * Carries each remote value through three places: the service, the stored preference and the
 * static holder that the game reads. Run starts with the service values, since later steps depend
 * on two of them, and goes on to the game's values and tables. Each Copy overload hands its
 * parsing to Store, which runs it inside Attempt, so a failure costs only that one value.
 */
using static SixthSlice.Game.Core.Remote.QorRemoteConfigValues;

namespace SixthSlice.Game.Services.AppServices;

/// <summary>
/// Copies the configuration in force into the preferences, and from there into the value holders.
/// A key that the service does not know, or whose value is malformed, keeps what it had.
/// </summary>
internal sealed partial class RemoteWriteBack(IRemoteConfig remote)
{
    private const string GraceSeededKey = "CooldownCanShowAds";

    /// <summary>Copies every value, asks for the tables that have changed, and reports the test group.</summary>
    public void Run()
    {
        CopyServiceValues();
        CopyBoardValues();
        CopyOfferValues();
        CopySeasonValues();
        CopyShopValues();
        // This switch and log_abtest_group below are filled by CopyServiceValues, which is why
        // that call comes first.
        if (read_resource_from_client)
            UpdateTables();

        // An empty group means that the player is in no test, and no event is sent.
        if (log_abtest_group.Length > 0)
            QorAnalyticsManager.LogEvent("abtest_" + log_abtest_group);
    }

    private static void Log(string message) => QorLog.LogMsg(message, QorFunctionLogs.Services);

    private static void Attempt(string key, Action step)
    {
        try
        {
            step();
        }
        catch (Exception error)
        {
            QorLog.Warn($"The remote value {key} was skipped: {error.Message}");
        }
    }

    private static void SeedGraceOnce()
    {
        // The marker is a stored preference, so the saved game takes its cooldown from the remote
        // value on the first run only. Later changes of cooldown_show_ads reach the holder but not
        // this field.
        if (DataHelper.GetBool(GraceSeededKey))
            return;

        DataHelper.SetBool(GraceSeededKey, true);
        DataGameSave.data.CooldownCanShowAds = cooldown_show_ads;
    }

    private void CopyServiceValues()
    {
        Copy(key_show_popup_consent_type, ref show_popup_consent_type);
        Log($"show_popup_consent_type {show_popup_consent_type}");
        Copy(key_cooldown_show_ads, ref cooldown_show_ads);
        // Must come after the copy above, because it seeds the saved game from the holder.
        SeedGraceOnce();
        Log($"cooldown_show_ads {cooldown_show_ads}");
        Copy(key_number_level_show_interstitialads, ref number_level_show_interstitialads);
        Copy(key_cooldown_between_show_interstitial, ref cooldown_between_show_interstitial);
        Copy(key_cooldown_between_show_rewardedvideo, ref cooldown_between_show_rewardedvideo);
        Copy(key_reset_cooldown_interstitial_after_show_rewardedvideo, ref reset_cooldown_interstitial_after_show_rewardedvideo);
        Log($"reset_cooldown_interstitial_after_show_rewardedvideo {reset_cooldown_interstitial_after_show_rewardedvideo}");
        Copy(key_number_level_show_rating, ref number_level_show_rating);
        Copy(key_number_level_show_rating_max, ref number_level_show_rating_max);
        Copy(key_show_fps, ref show_fps);
        Copy(key_read_resource_from_client, ref read_resource_from_client);
        Log($"read_resource_from_client {read_resource_from_client}");
        Copy(key_log_abtest_group, ref log_abtest_group);
        Log($"log_abtest_group: {(log_abtest_group.Length > 0 ? log_abtest_group : "null")}");
        Copy(key_logos_display, ref logos_display);
        Log($"logos_display {logos_display}");
        Copy(key_check_new_version_mode, ref check_new_version_mode);
        Log($"check_new_version_mode {check_new_version_mode}");
    }

    // The store keeps whole numbers in 32 bits, so one beyond them would come back as another number.
    private void Copy(string key, ref long holder) => Copy(key, ref holder, most: int.MaxValue);

    /// <summary>
    /// Within is evaluated before SetLong is called, so a refused number never reaches the
    /// preferences. With 3000000000 and the usual bound of 2147483647, Within throws, Store gives
    /// false, and the holder is assigned its own value again.
    /// </summary>
    private void Copy(string key, ref long holder, long most) =>
        holder = Store(key, value => DataHelper.SetLong(key, Within(key, value.AsLong(), most))) ? DataHelper.GetLong(key) : holder;

    /// <summary>
    /// Both ends are allowed: 2147483647 passes under the usual bound, and 2147483648 does not.
    /// </summary>
    private static long Within(string key, long number, long most) => number >= int.MinValue && number <= most
        ? number
        : throw new InvalidDataException($"{number} lies outside {int.MinValue} to {most}, so the value in use stays");

    private void Copy(string key, ref double holder) =>
        holder = Store(key, value => DataHelper.SetDouble(key, value.AsDouble())) ? DataHelper.GetDouble(key) : holder;

    private void Copy(string key, ref bool holder) =>
        holder = Store(key, value => DataHelper.SetBool(key, value.AsBool())) ? DataHelper.GetBool(key) : holder;

    private void Copy(string key, ref string holder) =>
        holder = Store(key, value => DataHelper.SetString(key, value.Text)) ? DataHelper.GetString(key) : holder;

    /// <summary>
    /// A lambda cannot capture a ref parameter, so Store only reports success and each Copy assigns
    /// the holder itself.
    /// </summary>
    private bool Store(string key, Action<RemoteValue> store)
    {
        var isStored = false;
        if (remote.Find(key) is { } value)
        {
            Attempt(key, () =>
            {
                store(value);
                // Reached only if store did not throw. Attempt runs the step before it returns, so
                // the flag is settled when it is read below.
                isStored = true;
            });
        }

        return isStored;
    }
}
