/*
 * Opens the banner, the rating and feedback prompts, the consent form and the privacy options
 * together in each language but None, then shows rewarded adverts over them. No label on the stage
 * may be clipped or start with an ellipsis.
 */
using SixthSlice.StandIns.Views;

namespace SixthSlice.Tests.Services;

public class ServiceTextTests
{
    [GameTheory]
    [MemberData(nameof(Languages))]
    public void Every_prompt_and_ad_fits_its_texts(LanguageSupport language)
    {
        using var rig = new ServiceRig();
        LocalizeManager.Instance.SetLanguage(language.ToString());
        QorAdManager.ShowBanner();
        RatingManager.ShowRate();
        RatingManager.Feedback();
        Stage.Add(new GDPR());
        Sdks.Current.ConsentForm.ShowPrivacyOptions(_ => { });
        for (var advert = 0; advert < 3; advert++)
        {
            QorAdManager.ShowRewarded(success: null);
            // One second in, an AdPanel must be up, so the label check cannot pass without an
            // advert.
            rig.Game.Wait(1);
            Assert.NotNull(ServiceRig.Shown<AdPanel>());
            Assert.DoesNotContain(Stage.FindAll<Label>(), label => label.IsClipped || label.Text.StartsWith("..."));
            rig.Game.Wait(3);
        }
    }

    public static TheoryData<LanguageSupport> Languages() =>
        [.. Enum.GetValues<LanguageSupport>().Where(language => language != LanguageSupport.None)];
}
