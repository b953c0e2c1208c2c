namespace SixthSlice.Game.Screens.Transition;

/// <summary>A plain loading screen that can take the intro's place: a tip, the version, and a bar that takes its time.</summary>
public sealed class LoadingScene : Singleton<LoadingScene>
{
    private readonly IReadOnlyList<string> _listTip;
    private readonly Caption _tip = Kit.Body().Pinned(Anchor.Bottom, y: 250);
    private readonly Caption _version = Kit.Heading(size: 34).Pinned(Anchor.Bottom, y: 70);
    private readonly ProgressBar _bar = Kit.Bar().Pinned(Anchor.Bottom, y: 420);

    /// <summary>Makes the screen with the keys of the tips to choose from.</summary>
    public LoadingScene(IReadOnlyList<string> listTip)
    {
        _listTip = listTip;
        this.With(Kit.Backdrop(Livery.Classic).With(Kit.Picture(Pictures.Logo, 860).At(0, 260), _bar, _tip, _version));
    }

    /// <summary>The seconds that the bar takes.</summary>
    public float MinLoadingTime { get; init; } = 5;

    /// <summary>The seconds between a full bar and the hand-over.</summary>
    public float WaitTimeAfterLoadingFinished { get; init; } = 1;

    /// <summary>How far the loading has come; it stops just short of 1.</summary>
    public float LoadingPercent
    {
        get => _bar.Value;
        set => _bar.Value = value;
    }

    /// <inheritdoc/>
    protected override void Start()
    {
        _tip.Key = _listTip.Count > 0 ? Dice.Pick(_listTip) : "";
        _version.Text = $"v {Device.AppVersion}";
        StartRoutine(Load());
    }

    private IEnumerator<Wait> Load()
    {
        for (var timeLoading = Time.Delta; timeLoading < MinLoadingTime; timeLoading += Time.Delta)
        {
            LoadingPercent = timeLoading / MinLoadingTime;
            yield return Wait.NextFrame;
        }
        if (WaitTimeAfterLoadingFinished > 0)
            yield return Wait.RealSeconds(WaitTimeAfterLoadingFinished);
        QorSDKStarter.OpenFirstScene();
    }
}
