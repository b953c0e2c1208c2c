namespace SixthSlice.StandIns.Ads;

/// <summary>One showing of a full-window ad: whether it pays, and whom it tells that it opened, was tapped or ended.</summary>
internal sealed record AdPlay(bool Pays, Action Opened, Action Clicked, Action<bool> Ended);

/// <summary>The place above everything where full-window ads take turns.</summary>
internal sealed class AdScreen(Func<string, string> text)
{
    private int _played;

    /// <summary>Whether an ad is showing.</summary>
    public bool IsBusy { get; private set; }

    /// <summary>Covers the game with the next advert and holds its clocks, as a phone would, until the ad has gone.</summary>
    public void Play(AdPlay play)
    {
        IsBusy = true;
        Routines.Start(Run(play));
    }

    private IEnumerator<Wait> Run(AdPlay play)
    {
        var panel = Stage.Keep(new AdPanel(Advert.All[_played++ % Advert.All.Count], play, text));
        var hold = Time.Hold();
        yield return Wait.NextFrame;
        Faults.Guard(play.Opened);

        yield return Wait.Until(() => panel.HasEnded);
        hold.Dispose();
        IsBusy = false;
        play.Ended(panel.IsWatchedOut);
    }
}
