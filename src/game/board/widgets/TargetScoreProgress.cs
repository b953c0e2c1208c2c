namespace SixthSlice.Game.Board.Widgets;

/// <summary>The bar that fills towards a level's target score.</summary>
public sealed class TargetScoreProgress : Component
{
    private const float CountSeconds = 0.5f;

    private readonly ProgressBar _bar = Kit.Bar();
    private readonly Caption _valueTxt = Kit.Title(size: 50);
    private readonly Caption _valueTargetTxt = Kit.Title(size: 44);
    private readonly Tween _shake;
    private Tween? _count;
    private int _targetValue;
    private int _scoreCur;

    /// <summary>Makes an empty bar with the target on a badge at its end.</summary>
    public TargetScoreProgress()
    {
        var goal = Kit.Picture(Skins.Burst(Tone.Honey), 160).Pinned(Anchor.Right, -10).Overlaying().With(_valueTargetTxt.Sized(124, 70));
        this.Sized(640, 160).With(_bar.Sized(540, 80).At(-34, 0).With(_valueTxt.Sized(300, 80), goal));
        _shake = TargetShake.Prepare(_valueTxt);
    }

    /// <summary>Shows nothing scored yet of a target.</summary>
    public void Init(int targetValue)
    {
        _targetValue = targetValue;
        _valueTargetTxt.Text = $"{targetValue}";
        Show(0);
        UpdateScore(0);
    }

    /// <summary>Counts up to a score; the number may pass the target, the bar stops at full.</summary>
    public void UpdateScore(int score)
    {
        _shake.Restart();
        _count?.Kill();
        _count = Tween().Value(_scoreCur, score, CountSeconds, value => Show((int)value));
    }

    private void Show(int score)
    {
        _scoreCur = score;
        _valueTxt.Text = $"{score}";
        _bar.Value = (float)score / _targetValue;
    }
}
