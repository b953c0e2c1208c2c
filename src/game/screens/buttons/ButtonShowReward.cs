namespace SixthSlice.Game.Screens.Buttons;

/// <summary>Locks a rewarded-ad button, and shows a turning indicator on it, while no ad is ready.</summary>
public sealed class ButtonShowReward(ButtonCustom button, Image indicator, IReadOnlyList<Sprite> frames) : Component
{
    private const float FrameSeconds = 0.1f;

    private bool _animBtn;
    private Routine? _cycle;

    /// <summary>Whether the button is kept in step with the ads.</summary>
    public bool Check { get; set; } = true;

    /// <inheritdoc/>
    protected override void Awake()
    {
        _animBtn = button.Anim;
        indicator.SetActive(Check && !QorAdManager.IsRewardedAdReady());
    }

    /// <inheritdoc/>
    protected override void OnEnable()
    {
        Check = true;
        _cycle = StartRoutine(CycleFrames());
    }

    /// <inheritdoc/>
    protected override void Update()
    {
        if (!Check)
            return;
        var isReady = QorAdManager.IsRewardedAdReady();
        indicator.SetActive(!isReady);
        button.canClick = isReady && button.CanClickUIEffect;
        button.Anim = isReady && _animBtn;
    }

    /// <inheritdoc/>
    protected override void OnDisable()
    {
        Check = false;
        _cycle?.Stop();
        button.canClick = true;
        button.Anim = _animBtn;
    }

    private IEnumerator<Wait> CycleFrames()
    {
        for (var frame = 0; ; frame = (frame + 1) % frames.Count)
        {
            indicator.Sprite = frames[frame];
            yield return Wait.Seconds(FrameSeconds);
        }
    }
}
