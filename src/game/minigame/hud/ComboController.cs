namespace SixthSlice.Game.MiniGame.Hud;

/// <summary>
/// Counts triples that clear within ten seconds of each other and shows the count over a meter that drains over the
/// time left for the next one. The meter shows from the first triple on; the count from the second.
/// </summary>
public sealed class ComboController : Component
{
    private const float PulseSeconds = 0.2f;

    private readonly ProgressBar _imgProgress = Kit.Bar(Tone.Honey).Sized(300, 34);
    private readonly Caption _txtCombo = Kit.Title(size: 52).Sized(420, 70).At(0, 50);
    private float _cooldownTime;

    /// <summary>Makes the meter.</summary>
    public ComboController()
    {
        _imgProgress.Label.SetActive(false);
        this.With(_imgProgress, _txtCombo);
    }

    /// <summary>How long a combo waits for its next triple.</summary>
    public float ComboTime { get; init; } = 10;

    /// <summary>The running count.</summary>
    public int CurrentCombo { get; private set; }

    /// <summary>The text, "Combo x" and the count in the player's language, or empty below two.</summary>
    public string Text => _txtCombo.Text;

    /// <summary>The share of the window left that the meter shows, or null while the meter is hidden.</summary>
    public float? Meter => _imgProgress.Node.IsActiveInHierarchy ? _imgProgress.Value : null;

    /// <summary>Counts a cleared triple and gives the combo its full time again.</summary>
    public void GetCombo()
    {
        _txtCombo.Tween().Sequence()
            .Then(_txtCombo.Tween().Scale(1.2f, PulseSeconds))
            .Then(_txtCombo.Tween().Scale(1, PulseSeconds));
        _cooldownTime = ComboTime;
        CurrentCombo++;
        GameStatics.Combo = CurrentCombo;
        Show();
    }

    /// <inheritdoc/>
    protected override void Start()
    {
        _cooldownTime = 0;
        Show();
    }

    /// <inheritdoc/>
    protected override void Update()
    {
        _cooldownTime -= Time.Delta;
        if (_cooldownTime <= 0 && CurrentCombo > 0)
        {
            CurrentCombo = 0;
            GameStatics.Combo = 0;
        }
        Show();
    }

    private void Show()
    {
        _imgProgress.Value = Math.Clamp(_cooldownTime / ComboTime, 0, 1);
        _txtCombo.Text = CurrentCombo > 1 ? LocalizeManager.Format("minigame_combo", CurrentCombo) : "";
        _imgProgress.SetActive(CurrentCombo > 0);
    }
}
