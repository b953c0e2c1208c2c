/*
 * Covers the two ways of asking for consent, the game's own GDPR popup and a required consent
 * form, and how each holds back app-open ads. Launch prepares culture, settings and the asked
 * flag, then waits until the consent step has been reached. AppOpenAdLauncher.Instance serves as
 * the sign that the step is over: it is null while a question is open and exists once it is
 * answered.
 */
using SixthSlice.StandIns.Views;
using static SixthSlice.Tests.Services.ServiceRig;

namespace SixthSlice.Tests.Services;

public class ConsentTests
{
    /// <summary>
    /// The popup needs the culture's country in the chosen table, type 1 and no earlier question.
    /// Norway is outside Euro but inside AllCountries, so nb-NO flips between those rows.
    /// </summary>
    [GameTheory]
    [InlineData("Euro", "fr-FR", "1", false, true)]
    [InlineData("Euro", "cs-CZ", "1", false, true)]
    [InlineData("Euro", "nb-NO", "1", false, false)]
    [InlineData("Euro", "fr-FR", "2", false, false)]
    [InlineData("Euro", "fr-FR", "1", true, false)]
    [InlineData("VNUS", "vi-VN", "1", false, true)]
    [InlineData("AllCountries", "nb-NO", "1", false, true)]
    [InlineData("None", "fr-FR", "1", false, false)]
    public void Our_own_popup_asks_once_where_the_settings_agree(
        string table, string culture, string type, bool wasAsked, bool asks)
    {
        using var rig = Launch(table, culture, type, wasAsked);
        Assert.Equal(asks, Shown<GDPR>() is not null);
        Assert.Equal(asks, AppOpenAdLauncher.Instance is null);
        Assert.Equal(248, CheckGDPRCountry.countryCodesMapping.Count);
    }

    [GameTheory]
    [InlineData("Agree", "true", "gdpr_agree_click {}")]
    [InlineData("Decline", "false", "gdpr_close_click {}")]
    [InlineData("Close", "false", "gdpr_close_click {}")]
    public void The_answer_is_stored_and_reaches_the_ad_service_at_once(string button, string consent, string logged)
    {
        using var rig = Launch("Euro", "fr-FR", "1", wasAsked: false);
        // Nothing waits after the tap, so the ad service must be told in the same action.
        Assert.Equal([$"consent {{'consent':{consent}}}"], Gained("ads", () => rig.Game.Tap(button)));
        Assert.Equal(["gdpr_popup_show {}", logged], Records("analytics")[^2..]);
        // The fallback is the opposite of the expected answer, so a value that was never stored
        // fails the check.
        Assert.Equal(bool.Parse(consent), DataHelper.GetBool("GDPR_Consent", !bool.Parse(consent)));
        Assert.True(GDPR.IsAlreadyAsked && Shown<GDPR>() is null && AppOpenAdLauncher.Instance is not null);
    }

    [GameFact]
    public void Both_links_of_our_own_popup_open()
    {
        using var rig = Launch("Euro", "fr-FR", "1", wasAsked: false);
        var text = Stage.FindAll<Label>().Single(label => label.Node.Name == "Links");
        var box = text.Node.WorldRect;
        // Lays a 40 by 40 grid over the label: the remainder gives the column and whole division
        // the row, so i = 85 is column 5, row 2.
        var points = Enumerable.Range(0, 1600).Select(i => box.Min + box.Size * new Vector2(i % 40, i / 40) / 40);
        // Points off any link have a null key and are dropped; one point from each remaining group
        // is tapped.
        foreach (var link in points.GroupBy(text.LinkAt).Where(link => link.Key is not null).ToList())
            rig.Game.Tap(link.First());

        // The opened links are sorted, so the order of tapping does not matter, but the expected
        // list must be in sorted order.
        Assert.Equal([QorSDKSettings.Load().Website, QorSDKSettings.Load().PrivacyPolicy], rig.Links.Order());
    }

    [GameFact]
    public void A_required_form_holds_app_open_ads_back_and_its_wrapper_always_stores_true()
    {
        using var rig = new ServiceRig(standIns: "{'IsConsentRequired':true}");
        rig.Game.Wait(4);
        Assert.Null(Shown<ConsentFormPanel>());
        rig.Game.Wait(2);
        Assert.Null(AppOpenAdLauncher.Instance);

        rig.Game.Tap("Decline");
        // The stored flag is true although Decline was tapped, so it cannot tell which answer was
        // given.
        Assert.True(DataHelper.GetBool("GoogleAd_Consent") && AppOpenAdLauncher.Instance is not null);
        Assert.True(Sdks.Current.ConsentForm.CanRequestAds);
    }

    /// <summary>
    /// The culture and the asked flag go in through before, ahead of the launch that reads them.
    /// The caller owns the returned rig and disposes it.
    /// </summary>
    private static ServiceRig Launch(string table, string culture, string type, bool wasAsked)
    {
        var rig = new ServiceRig(
            sdk: $"{{'ConsentPopupType':'GDPR','ShowGDPR':'{table}'}}",
            remote: $"{{'show_popup_consent_type':'{type}'}}",
            before: () =>
            {
                Host.Current = Host.Current with { Facts = new DeviceFacts { Culture = culture } };
                DataHelper.SetBool("GDPR", wasAsked);
            });
        rig.Game.Wait(5.5f);
        return rig;
    }
}
