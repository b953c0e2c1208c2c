namespace SixthSlice.Game.Services.Rating;

/// <summary>Runs the store's in-app review; since the store may skip all but the first, later ones also open its page.</summary>
public sealed class StoreReviewManager : Component
{
    private const float FallbackSeconds = 2;

    private IReviewClient? _client;
    private Tween? _fallbackTimer;

    /// <summary>Raised when a review has ended, however it went.</summary>
    public event Action? Ended;

    /// <summary>Whether a review is under way.</summary>
    public bool IsReviewing { get; private set; }

    /// <summary>Creates the review client.</summary>
    public void Init() => _client = Sdks.Current.Store.CreateReviewClient();

    /// <summary>Starts a review; <paramref name="onShowFail"/> runs at most once.</summary>
    public void ShowReviewInApp(Action onShowFail) => StartRoutine(Review(onShowFail));

    private static bool Failed(ReviewStep step)
    {
        if (step.Error is { } error)
            QorLog.LogEMsg($"In-app review: {error}", QorFunctionLogs.Services);

        return step.Error is not null;
    }

    private IEnumerator<Wait> Review(Action? onShowFail)
    {
        _fallbackTimer?.Kill();
        IsReviewing = true;
        yield return Wait.For(RequestAndLaunch(FallBack));
        IsReviewing = false;
        Ended?.Invoke();

        void FallBack()
        {
            onShowFail?.Invoke();
            onShowFail = null;
        }
    }

    private IEnumerator<Wait> RequestAndLaunch(Action fallBack)
    {
        var request = _client?.RequestFlow();
        yield return Wait.While(() => request is { IsDone: false });
        if (_client is null || request is null || Failed(request))
        {
            fallBack();
            yield break;
        }

        var launch = _client.LaunchFlow(request);
        var launched = DataHelper.GetInt(RatingKeys.Reviews, 0);
        if (launched > 0)
            _fallbackTimer = After(FallbackSeconds, fallBack).Scaled();

        yield return Wait.Until(() => launch.IsDone);
        _fallbackTimer?.Kill();
        if (Failed(launch) || launched > 0)
            fallBack();

        DataHelper.SetInt(RatingKeys.Reviews, launched + 1);
    }
}
