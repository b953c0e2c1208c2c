using static SixthSlice.Tests.Support.Journey;

namespace SixthSlice.Tests.Journeys;

public class ServiceJourneys
{
    [Fact]
    public void A_fresh_install_has_its_banner_and_greets_a_return_with_an_ad()
    {
        using var game = Launch(Saves.Fresh);
        Assert.Contains("RemoveAdsStrip", game.State.Buttons);

        game.Focus(false).Focus(true).Until("AdPanel");
        Assert.Equal(["AdProduct", "Close"], game.State.Buttons);
        Assert.Contains("RemoveAdsStrip", game.Wait(4).State.Buttons);
        Assert.Contains(game.Records("analytics"), line => line.Name == "tutorial_begin");
        Assert.Empty(game.Records("crashes"));
    }

    [Fact]
    public void A_required_consent_form_outlasts_the_loading_scene_and_is_asked_once()
    {
        using var game = Boot(Saves.Fresh.WithSettings("stand-ins", new { IsConsentRequired = true }).WithSettings(
            "QorSDKSettings", new { TimeLoadIntro = 7 }));
        game.Until("ConsentFormPanel");
        Assert.Equal("QorLoading", game.State.Scene);
        game.Until("Gameplay").Tap("Consent");
        Assert.DoesNotContain("Consent", game.Reboot().Wait(6.5f).State.Buttons);
    }
}
