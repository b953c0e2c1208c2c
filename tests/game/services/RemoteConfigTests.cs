/*
 * Checks how served remote values end up in static fields and stored preferences. A rig launches
 * with a remote document, optionally after before has planted stored values, and the fields are
 * then compared with what was served, stored earlier or built in. A good value is both applied and
 * stored; a bad one must leave both untouched without stopping the rest.
 */
using System.Reflection;
using static SixthSlice.Game.Core.Remote.GameRemoteConfigValues;

namespace SixthSlice.Tests.Services;

public class RemoteConfigTests
{
    [GameFact]
    public void Served_values_go_through_the_store_under_their_prefixed_keys()
    {
        // The prefix is set to abc, so piggy_bank_mid without it is not recognized and keeps its
        // default of 1200.
        using var rig = new ServiceRig(services: "{'RemoteConfigPrefix':'abc'}", remote: """
            {"abc_piggy_bank_max": 5, "piggy_bank_mid": 1, "abc_ratio_combo_cake": 1.15, "abc_log_abtest_group": "b",
             "abc_config_rate_color": [[1, 2, 3]], "abc_range_level_spawn_number_color": 9}
            """);
        Assert.Equal((5, 5, 1200), (piggy_bank_max, DataHelper.GetInt("abc_piggy_bank_max"), piggy_bank_mid));
        Assert.Equal(1.15f, ratio_combo_cake);
        Assert.Equal([[1, 2, 3]], GameConstant.CONFIG_RATE_COLOR);
        Assert.Equal(9, GameConstant.RANGE_LEVEL_SPAWN_NUMBER_COLOR);
        // This value was not served, so its default stands.
        Assert.Equal(10, QorRemoteConfigValues.cooldown_between_show_interstitial);
        Assert.Contains("abtest_b {}", ServiceRig.Records("analytics"));
    }

    [GameFact]
    public void Every_value_of_both_holders_can_be_served()
    {
        const BindingFlags statics = BindingFlags.Public | BindingFlags.Static;
        // These names, compared after config_ is removed, hold structured data that a plain 1
        // could not fill, so they are left out.
        string[] descriptors = ["game_data", "daily_quest", "cake_info", "valentine_pass", "skip_ticket_pack", "daily_deal"];
        var values = typeof(QorRemoteConfigValues).GetFields(statics).Concat(typeof(GameRemoteConfigValues).GetFields(statics))
            .Where(field => !field.IsInitOnly && !descriptors.Contains(field.Name.Replace("config_", ""))).ToList();
        // The key for enable_bonus_level differs from its field name, hence the replacement.
        var served = values.ToDictionary(field => field.Name.Replace("enable_bonus_level", "enable_bonus_level_new"), _ => "1");

        using var rig = new ServiceRig(remote: Json.Write(served));
        // Guards against reflection quietly finding fewer fields; adding or removing a servable
        // value means changing this number.
        Assert.Equal(73, values.Count);
        // ToInt32 turns a number, a true or the text "1" into 1, so one check fits the different
        // field types.
        Assert.All(values, field => Assert.Equal(1, Convert.ToInt32(field.GetValue(null))));
        Assert.All(served.Keys, key => Assert.True(Preferences.Has(key), key));
    }

    [GameTheory]
    [InlineData("'[]'")]
    [InlineData("'[[1,2],null]'")]
    [InlineData("'cake'")]
    public void Unknown_and_malformed_values_keep_what_they_had_and_stop_nothing(string rates)
    {
        // With two dollar signs, double braces insert the rates and single ones stay literal JSON.
        // Good values stand among the bad ones to show that reading carries on.
        using var rig = new ServiceRig(remote: $$"""
            {'config_rate_color': {{rates}}, 'piggy_bank_max': 'lots', 'show_minigame': 'maybe', 'ratio_combo_cake': 'NaN',
             'config_daily_deal_refresh': 7, 'config_cake_info2': '{', 'config_game_data': '[', 'log_abtest_group': 'b'}
            """, before: () => Preferences.SetInt("piggy_bank_mid", 900));
        Assert.Equal([25, 85, 95], GameConstant.CONFIG_RATE_COLOR[0]);
        // The 900 was stored before launch and not served, so it wins over the default; the other
        // four are defaults.
        Assert.Equal((1600, true, 2, "8", 900),
            (piggy_bank_max, show_minigame, ratio_combo_cake, piggy_bank_coin_coeff, piggy_bank_mid));
        // A default in use is not written to the store.
        Assert.False(Preferences.Has("piggy_bank_coin_coeff"));
        Assert.Equal(7, config_daily_deal_refresh);
        Assert.Contains("abtest_b {}", ServiceRig.Records("analytics"));
    }

    [GameFact]
    public void A_whole_number_beyond_what_its_holder_takes_is_refused_before_it_is_stored_and_the_log_says_so()
    {
        var log = new StringWriter();
        Console.SetError(log);
        // The two bank values lie beyond 32 bits and would wrap to 5 and -1 if simply cast:
        // 4294967301 is 2^32 + 5. The refresh value fits an int but is more than its holder
        // accepts.
        using var rig = new ServiceRig(remote: """
            {"config_daily_deal_refresh": 2147483647, "piggy_bank_max": 4294967301, "piggy_bank_mid": -4294967297}
            """);

        Assert.Equal((2, 1600, 1200), (config_daily_deal_refresh, piggy_bank_max, piggy_bank_mid));
        Assert.All(["config_daily_deal_refresh", "piggy_bank_max", "piggy_bank_mid"], key =>
        {
            Assert.False(Preferences.Has(key), key);
            Assert.Contains($"The remote value {key} was skipped", log.ToString());
        });
    }

    [GameFact]
    public void A_deal_refresh_that_an_older_version_stored_beyond_its_range_gives_way_to_the_default()
    {
        // The value is already in the store and nothing is served, so the range must also be
        // checked when stored values are read.
        using var rig = new ServiceRig(remote: "{}", before: () => Preferences.SetInt("config_daily_deal_refresh", int.MaxValue));

        Assert.Equal(2, config_daily_deal_refresh);
    }

    /// <summary>
    /// The rows cover a failing answer, an unavailable one, one far later than the test waits, and
    /// app services that never start.
    /// </summary>
    [GameTheory]
    [InlineData("{'RemoteConfig':{'Fault':'Failing'}}")]
    [InlineData("{'RemoteConfig':{'Fault':'Unavailable'}}")]
    [InlineData("{'RemoteConfig':{'Delay':600}}")]
    [InlineData("{'AppServices':{'Fault':'Unavailable'}}")]
    public void Without_an_answer_the_last_launch_holds_and_the_consent_step_goes_on(string standIns)
    {
        using var rig = new ServiceRig(remote: "{'piggy_bank_max':5}", standIns: standIns,
            before: () => Preferences.SetInt("piggy_bank_max", 900));
        rig.Game.Wait(6);
        // The 900 kept from before holds, not the served 5 that never arrived.
        Assert.Equal(900, piggy_bank_max);
        Assert.False(AppServicesManager.Instance.RemoteConfigValuesReceived);
        // The launcher exists, so the consent step did not go on waiting for the values.
        Assert.NotNull(AppOpenAdLauncher.Instance);
    }

    /// <summary>
    /// The served 500 s is taken when the flag is unset; once it is set, the wait stays at 60.
    /// </summary>
    [GameTheory]
    [InlineData(false, 500)]
    [InlineData(true, 60)]
    public void The_wait_for_the_first_ads_is_seeded_once(bool wasSeeded, int seconds)
    {
        using var rig = new ServiceRig(
            remote: "{'cooldown_show_ads':500}", before: () => DataHelper.SetBool("CooldownCanShowAds", wasSeeded));
        // The wait may already have begun to run down, so one second less is accepted.
        Assert.InRange(DataGameSave.data.CooldownCanShowAds, seconds - 1, seconds);
    }
}
