/*
 * Runs one opening of the popup, from clearing the last one to the reward being ready to claim. An
 * ordinary kind swings its slices in, and the first to arrive leads through ShowReward to
 * PopInDecorations; endless mode skips the slices and pops in on the next frame. A special kind
 * shows its slices alone and closes by timer. The node must be active before loading, as Show does
 * by calling Appear first.
 */
namespace SixthSlice.Game.Screens.LevelFlow;

public sealed partial class PopupNewCake
{
    private void LoadNewCake(int kind)
    {
        var isEndless = DataGameSave.IsInfiniteCake;
        var table = ConfigManager.Instance;
        // A kind past the end of the table earns the last entry: with 10 entries, kind 12 reads
        // index 9. The name and the models still use the kind itself.
        reward = isEndless ? EndlessReward : table.GetCakeReward(Math.Min(kind, table.CakeUpLenght() - 1));
        BeginChoice();
        TopUI.ShowCoin(true);
        TopUI.ShowTicket(true);
        _coinRewardText.Text = $"+{reward}";
        _leaderBoardRewardText.Label.Text = LocalizeManager.Format("score_is", Save.score);
        _offer.Init();

        if (isEndless)
        {
            OpenEndless();
            // The base reward is reported on opening, so a multiplied claim reports only the
            // extra: 300 at x3 pays 900 and later logs 600.
            QorAnalyticsManager.LogEventEarnVirtualCurrency("new_cake_infinity", EndlessReward, eNumVirtualCurrencyName.COIN);
            ResourceLog("new_cake_infinity", EndlessReward);
        }
        else
        {
            _nameCake.Key = _nameSlices.Key = "cake_name_" + kind;
            _infiniteGroup.SetActive(false);
            ShowPreview(kind);
            QorAnalyticsManager.LogEventEarnVirtualCurrency("new_cake_coin", reward, eNumVirtualCurrencyName.COIN);
            ResourceLog("new_cake_coin", reward);
            ShowCamera(true);
            _groupNewCake.SetActive(true);
            _groupLeaderBoard.SetActive(false);
            SwingPieces(kind, toTheEnd: true);
        }
        // The reward has to be set by now, since ShowMultiplier multiplies by it.
        StartBar();
    }

    /// <summary>
    /// Pays nothing: the reward group stays hidden and the bar stopped, so the timer is what closes
    /// it.
    /// </summary>
    private void LoadNewSpecialCake(int kind)
    {
        BeginChoice();
        _nameSlices.Key = "cake_name_" + kind;
        _infiniteGroup.SetActive(false);
        ShowCamera(true);
        _groupNewCake.SetActive(true);
        _groupLeaderBoard.SetActive(false);
        SwingPieces(kind, toTheEnd: false);
        _timer = After(SpecialShowSeconds, Disappear);
    }

    /// <summary>
    /// Clears what the last opening left. Killing the timer matters most, as a pending close would
    /// otherwise shut the popup that has just opened.
    /// </summary>
    private void BeginChoice()
    {
        _isClaimed = _isSpendingTicket = false;
        _arrow.Stop();
        _timer?.Kill();
        IsShowOnce = false;
    }

    /// <summary>
    /// There is no single cake to show, so the preview is emptied and the infinity picture takes
    /// its place.
    /// </summary>
    private void OpenEndless()
    {
        ShowPreview(kind: null);
        _groupNewCake.SetActive(false);
        _groupLeaderBoard.SetActive(false);
        ShowCamera(true);
        _nameCake.Key = "endless_mode";
        _infiniteGroup.SetActive(true);
        _cakeParent.SetActive(true);
        Routines.NextFrame(this, () =>
        {
            _groupLeaderBoard.SetActive(true);
            StartRoutine(PopInDecorations());
        });
    }

    /// <summary>
    /// Keeps at most one model under the preview. Null leaves it empty, while kind 0 is still a
    /// kind.
    /// </summary>
    private void ShowPreview(int? kind)
    {
        _newcakePosition.Child(0)?.Destroy();
        if (kind is { } shown)
            _newcakePosition.AddChild(CakeModels.WholeCake(shown));
    }

    private void ShowCamera(bool isShown)
    {
        _piecesView.SetActive(isShown);
        _cakeView.SetActive(isShown);
    }

    private void SwingPieces(int kind, bool toTheEnd)
    {
        // The copy lets the pieces be destroyed without changing the list being walked.
        foreach (var piece in _cakeGroup.Children.ToList())
            piece.Destroy();
        // Update keeps turning this group, so each opening starts it from zero again.
        _cakeGroup.LocalEuler = Vector3.Zero;
        for (var i = 0; i < PieceCount; i++)
        {
            var piece = _cakeGroup.AddChild(new Node("Slice").With(CakeModels.Piece(kind).At(0, Measures.PlateTop, 0)));
            IsShowOnce = false;
            StartRoutine(SwingPiece(piece, angle: i * -Measures.SliceDegrees, delay: i * PieceStagger, toTheEnd));
        }
    }

    /// <summary>Swings one slice into its place; the first to arrive goes on to show the reward.</summary>
    private IEnumerator<Wait> SwingPiece(Node piece, float angle, float delay, bool toTheEnd)
    {
        _cakeParent.SetActive(false);
        yield return Wait.Seconds(delay);

        var duration = GameSettingScriptable.Instance.DurationIEnumerator;
        // Holds the time left, not the time passed: it falls to zero or just below, and the clamp
        // keeps that overshoot out of the angle.
        var elapsed = duration;
        while (elapsed > 0)
        {
            elapsed -= Time.Delta;
            yield return Wait.NextFrame;
            var share = Math.Clamp(CurveManager.OutSineCurve.Evaluate(1 - elapsed / duration), 0, 1);
            piece.LocalEuler = new Vector3(0, angle * share, 0);
        }

        // Slice 0 has no delay and arrives first, so it alone goes on; the later ones find the
        // flag set and stop.
        if (!toTheEnd || IsShowOnce)
            yield break;
        IsShowOnce = true;
        yield return Wait.Seconds(SecondPhaseDelay);
        yield return Wait.For(ShowReward());
    }

    private IEnumerator<Wait> ShowReward()
    {
        Sounds.PlaySound(Sounds.Sfx_Level_up);
        _groupNewCake.SetActive(false);
        _cakeParent.SetActive(true);
        _groupLeaderBoard.SetActive(true);
        yield return Wait.For(PopInDecorations());
    }

    private IEnumerator<Wait> PopInDecorations()
    {
        // Shrinks them all first, or those still waiting for their delay would stand at full size.
        foreach (var decoration in _listObjectCake)
            decoration.Node.Scale = 0;
        _listObjectCake[0].Tween().Scale(to: 1, seconds: 0.4f);
        // The last run left the hero at the top, so it is put back before it rises.
        _cakeNewParent.LocalPosition = _cakeNewParent.LocalPosition with { Y = HeroRiseFrom };
        _cakeNewParent.Tween().MoveLocalY(HeroRiseTo, seconds: 0.5f).Ease(Ease.InOutBack);
        yield return Wait.Seconds(0.5f);

        for (var i = 1; i < _listObjectCake.Count; i++)
            _listObjectCake[i].Tween().Scale(from: 0, to: 1, seconds: 0.4f).Ease(Ease.OutBack).Delay(i * 0.1f + 0.1f);
    }

    /// <summary>
    /// Also the failure callback of the rewarded ad, which sets the stopped pointer moving again.
    /// </summary>
    private void StartBar() => _arrow.Run();

    /// <summary>Shows what the multiplier under the pointer would pay.</summary>
    private void ShowMultiplier(int multiplier)
    {
        // The same product that OnCompleteGetX2Coin pays: a reward of 300 at 3 shows 900 and x3.
        _offer.SetText($"<sprite=\"Coin\" index=0> {multiplier * reward}");
        _txtBonus.Label.Text = $"x{multiplier}";
    }
}
