/*
 * Runs an advert from fade-in to removal. The constructor builds the layout, then OnEnable starts
 * the fade, the progress bar and the countdown together. Both the countdown's end and the cross
 * lead to Close, which fades the panel out and destroys its node; only then does HasEnded turn
 * true.
 */
namespace SixthSlice.StandIns.Views;

/// <summary>A full-window advert for a made-up product, which closes by itself after three seconds.</summary>
public sealed partial class AdPanel : Component
{
    private const int Seconds = 3;
    private const float ThanksSeconds = 0.5f;
    private const float FadeSeconds = 0.15f;

    private readonly bool _pays;
    private readonly Func<string, string> _text;

    internal AdPanel(Advert advert, AdPlay play, Func<string, string> text)
    {
        // Build reads _pays and _text, so both must be set before it runs.
        _pays = play.Pays;
        _text = text;
        Build(advert, play.Clicked);
    }

    /// <summary>Whether the ad has run to its end.</summary>
    public bool IsWatchedOut { get; private set; }

    /// <summary>Whether the ad has gone.</summary>
    public bool HasEnded => IsDestroyed;

    /// <inheritdoc/>
    protected override void OnEnable()
    {
        _group.Tween().Fade(1, FadeSeconds);
        _progress.Tween().Value(0, 1, Seconds, share => _progress.FillAmount = share).Ease(Ease.Linear);
        StartRoutine(CountDown());
    }

    private IEnumerator<Wait> CountDown()
    {
        for (var left = Seconds; left > 0; left--)
        {
            _status.Text = string.Format(_text(_pays ? "standin_ad_reward_in" : "standin_ad_closes_in"), left);
            yield return Wait.RealSeconds(1);
        }

        // Set before the thanks, so closing during that half second still counts as watched.
        IsWatchedOut = true;
        if (_pays)
        {
            _status.Text = _text("standin_ad_rewarded");
            _status.Tween().PunchScale(0.15f, ThanksSeconds);
            yield return Wait.RealSeconds(ThanksSeconds);
        }

        Close();
    }

    /// <summary>
    /// Stopping the countdown keeps IsWatchedOut false after an early close; killing the fade-in
    /// stops two fades from driving one alpha.
    /// </summary>
    private void Close()
    {
        StopAllRoutines();
        _group.Tween().Kill();
        _group.Tween().Fade(0, FadeSeconds).OnComplete(Node.Destroy);
    }
}
