/*
 * Stands in for the store's review flow and install referrer. A caller gets the client from
 * CreateReviewClient, then runs RequestFlow and LaunchFlow, which both go through Step.
 */
namespace SixthSlice.StandIns;

/// <summary>A store whose in-app review is only recorded, and which knows of no campaign.</summary>
internal sealed class StoreStandIn : IStore, IReviewClient
{
    private readonly RecordFile _record = new("store");

    private static Conduct Conduct => StandInSettings.Current.Store;

    /// <summary>
    /// Unavailable shows as a null client; Failing still gives one, whose steps then finish with an
    /// error.
    /// </summary>
    public IReviewClient? CreateReviewClient() => Conduct.IsUnavailable ? null : this;

    public ReviewStep RequestFlow() => Step("review_request");

    public ReviewStep LaunchFlow(ReviewStep request) => Step("review_launch");

    public void GetInstallReferrer(Action<ReferrerAnswer> done) => Conduct.Answer(() =>
        done(Conduct.Works ? new ReferrerAnswer("source=organic") : new ReferrerAnswer(null, Conduct.FailingError.Code)));

    /// <summary>
    /// Records the step whatever its outcome and returns it unfinished. Finish comes after the
    /// delay, with null for success.
    /// </summary>
    private ReviewStep Step(string name)
    {
        _record.Add(name);
        var step = new ReviewStep();
        Conduct.Answer(() => step.Finish(Conduct.Works ? null : Conduct.FailingError));
        return step;
    }
}
