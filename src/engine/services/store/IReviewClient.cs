namespace SixthSlice.Engine.Services;

/// <summary>The store's in-app review, in two steps.</summary>
public interface IReviewClient
{
    /// <summary>Prepares a review; null when that cannot even start.</summary>
    ReviewStep? RequestFlow();

    /// <summary>Shows the review that a finished request has prepared.</summary>
    ReviewStep LaunchFlow(ReviewStep request);
}
