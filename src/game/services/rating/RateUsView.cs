namespace SixthSlice.Game.Services.Rating;

/// <summary>Asks for one to five stars: a high rating goes to the store, a first low one to the feedback form.</summary>
public sealed partial class RateUsView : PromptView
{
    private const int MostStars = 5;
    private const int HighestLowRating = 3;

    private float rateValue;

    /// <summary>Takes a rating and lights that many stars.</summary>
    public void StarButtonPressed(float value, int count)
    {
        rateValue = value;
        foreach (var (index, star) in enabledStars.Index())
            Light(star, isLit: index < count, index);
    }

    /// <summary>Submits the rating.</summary>
    public void RateUsButtonPressed()
    {
        QorAnalyticsManager.LogEventRatingSubmit();
        var isHigh = rateValue > HighestLowRating;
        if (isHigh || DataHelper.GetBool(RatingKeys.FeedbackAsked))
        {
            DataHelper.SetBool(RatingKeys.Rated, true);
            if (isHigh || GameRemoteConfigValues.submit_second_lowrating)
                RatingManager.OnRate();
        }
        else
        {
            RatingManager.Feedback();
            DataHelper.SetBool(RatingKeys.FeedbackAsked, true);
        }

        Close();
    }

    /// <summary>Puts the rating off; enough of that ends the prompts.</summary>
    public void CloseRateUsScreen()
    {
        if (RatingManager.MostPostponements is >= 1 and var most)
        {
            DataHelper.UpdateAccumulatePlayerPref(RatingKeys.Postponed, 1);
            if (DataHelper.GetInt(RatingKeys.Postponed) >= most)
                RatingManager.NeverAskAgain("Reach Max Rate");
        }

        QorAnalyticsManager.LogEventRatingLater();
        Close();
    }

    /// <inheritdoc/>
    protected override void OnEnable()
    {
        base.OnEnable();
        QorAnalyticsManager.LogEventRatingShow();
        gameNameText.Text = LocalizeManager.Format("rating_enjoying", Device.ProductName);
        StarButtonPressed(MostStars, MostStars);
    }
}
