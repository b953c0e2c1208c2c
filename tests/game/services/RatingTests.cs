/*
 * Follows the rating prompt from the moment it becomes due to its outcome, a store review, a store
 * page or a feedback mail. Stored preferences such as key_rate_count, Feedback and Rated carry the
 * state between prompts, so tests seed them before launch to begin midway. While a prompt is open
 * AppOpenAdManager.ResumeFromAds is raised, and it must drop again some time after closing. The
 * short waits let views open and close before the next tap.
 */
using static SixthSlice.Tests.Services.ServiceRig;

namespace SixthSlice.Tests.Services;

public class RatingTests
{
    /// <summary>
    /// The gap grows by one with each prompt: 3, then 2 later at 5, 3 later at 8, and so on. A
    /// limit of 5 stops after 17; text that is not a number does not stop the prompt at 23, and the
    /// next would fall at 30, past the 25 chances.
    /// </summary>
    [GameTheory]
    [InlineData("5", "3 5 8 12 17")]
    [InlineData("0", "")]
    [InlineData("many", "3 5 8 12 17 23")]
    public void Prompts_come_ever_more_rarely_until_put_off_too_often(string most, string prompts)
    {
        using var rig = new ServiceRig(remote: $"{{'number_level_show_rating_max':'{most}'}}");
        var asked = new List<int>();
        for (var chance = 1; chance <= 25; chance++)
        {
            RatingManager.Rate();
            Assert.Equal(Shown<RateUsView>() is not null, AppOpenAdManager.ResumeFromAds);
            if (Shown<RateUsView>() is null)
                continue;

            asked.Add(chance);
            // The flag outlives the view, so the wait of 2.1 s lets it drop before the next round
            // compares the two.
            rig.Game.Wait(0.3f).Tap("Decline").Wait(2.1f);
        }

        Assert.Equal(prompts, string.Join(' ', asked));
    }

    [GameFact]
    public void Both_prompts_name_the_game_by_its_product_name()
    {
        // The studio's name for the app is set to something else, to show that the prompts do not
        // use it.
        using var rig = new ServiceRig(sdk: "{'StudioAppName':'Warm Oven'}");
        RatingManager.ShowRate();
        rig.Game.Wait(0.3f);
        Assert.Contains("Enjoying Sixth Slice", rig.Game.State.Texts);
        rig.Game.Tap("Decline").Wait(0.3f);
        RatingManager.Feedback();
        rig.Game.Wait(0.3f);
        Assert.Contains("Sixth Slice", rig.Game.State.Texts);
    }

    [GameFact]
    public void A_prompt_that_is_due_offline_waits_for_the_next_chance()
    {
        // Two chances are already counted, which makes the next one the third and therefore due.
        using var rig = new ServiceRig(before: () => DataHelper.SetInt("key_rate_count", 2));
        rig.Game.IsOnline = false;
        RatingManager.Rate();
        Assert.Null(Shown<RateUsView>());
        rig.Game.IsOnline = true;
        // Had the offline chance been used up, this one would be the fourth and show nothing.
        RatingManager.Rate();
        Assert.NotNull(Shown<RateUsView>());
    }

    [GameFact]
    public void A_low_rating_leads_to_a_mail_and_the_next_prompt_starts_from_five_stars()
    {
        using var rig = new ServiceRig(remote: "{'submit_second_lowrating':false}");
        RatingManager.ShowRate();
        rig.Game.Wait(0.3f).Tap("Star3").Tap("Submit").Wait(3).Type("More jam & cream");
        Assert.True(AppOpenAdManager.ResumeFromAds);
        rig.Game.Tap("Submit").Wait(2.1f);
        // The typed text must be escaped, as a bare & would end the mail's field: the space
        // becomes %20 and & becomes %26.
        Assert.Matches("^mailto:.*More%20jam%20%26%20cream", Assert.Single(rig.Links));
        Assert.False(AppOpenAdManager.ResumeFromAds || DataHelper.GetBool("Rated"));

        RatingManager.ShowRate();
        // Submitting without touching a star reaches the store review, so the three stars chosen
        // earlier were not kept.
        rig.Game.Wait(0.3f).Tap("Submit").Wait(0.3f);
        Assert.Equal(1, Count("store", "review_launch"));
        RatingManager.Feedback();
        Assert.Empty(Shown<TextField>()!.Text);
    }

    [GameTheory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void A_second_low_rating_ends_the_prompts(bool isSubmitted, int reviews)
    {
        // Feedback marks the first low rating as given, so Star1 here counts as the second.
        using var rig = new ServiceRig(
            remote: Json.Write(new { submit_second_lowrating = isSubmitted }),
            before: () => DataHelper.SetBool("Feedback", true));
        RatingManager.ShowRate();
        rig.Game.Wait(0.3f).Tap("Star1").Tap("Submit").Wait(0.3f);
        Assert.True(DataHelper.GetBool("Rated") && Shown<FeedbackView>() is null);
        Assert.Equal(reviews, Count("store", "review_launch"));
    }

    /// <summary>
    /// With no earlier review the review launch is enough; with one, the page opens too. A review
    /// that fails or is unavailable leads to the page instead.
    /// </summary>
    [GameTheory]
    [InlineData("{}", 0, 1, 0)]
    [InlineData("{}", 1, 1, 1)]
    [InlineData("{'Delay':3}", 1, 1, 1)]
    [InlineData("{'Fault':'Failing'}", 1, 0, 1)]
    [InlineData("{'Fault':'Unavailable'}", 0, 0, 1)]
    public void The_store_page_opens_at_most_once_for_a_review(string store, int earlierReviews, int launches, int pages)
    {
        using var rig = new ServiceRig(
            standIns: $"{{'Store':{store}}}", before: () => DataHelper.SetInt("google_count_rate", earlierReviews));
        RatingManager.ShowRate();
        // Nine seconds outlast the delayed store's three, so a late answer that opened a second
        // page would be counted.
        rig.Game.Wait(0.3f).Tap("Star4").Tap("Submit").Wait(9);
        Assert.Equal((launches, pages), (Count("store", "review_launch"), rig.Links.Count));
        Assert.False(AppOpenAdManager.ResumeFromAds);
    }
}
