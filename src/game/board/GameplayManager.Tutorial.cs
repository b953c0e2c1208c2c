namespace SixthSlice.Game.Board;

public partial class GameplayManager
{
    private const float TutorialDelay = 0.5f;

    private Routine? _tutorialDelay;

    /// <summary>The hand that teaches the first two moves; only the classic scene has one.</summary>
    public GameplayTutorial? Tutorial { get; init; }

    /// <summary>Points at a first move, then at one beside it, and ends the tutorial after that.</summary>
    public void CheckShowTutorial()
    {
        switch (TablePlates.ToList())
        {
            case []:
                QorAnalyticsManager.LogEventTutorialBegin();
                _tutorialDelay?.Stop();
                _tutorialDelay = StartRoutine(IEDelayShowTutorial());
                break;
            case [var first]:
                PointAtOneOf([.. GridNeighbours(first.IndexTable).Select(cell => _cells[cell])]);
                break;
            default:
                EndTutorial();
                break;
        }
    }

    /// <summary>Takes the hand away, now that the player has touched a plate.</summary>
    public void HideTutorial()
    {
        QorAnalyticsManager.LogEventTutorialCompleted();
        _tutorialDelay?.Stop();
        Tutorial?.SetActive(false);
    }

    private IEnumerator<Wait> IEDelayShowTutorial()
    {
        yield return Wait.Seconds(TutorialDelay);
        PointAtOneOf(_cells);
    }

    private void PointAtOneOf(List<Node> cells)
    {
        var slots = Enumerable.Range(0, SpawnSlots.Count).Where(slot => WaitingAt(slot) is not null).ToList();
        if (slots.Count > 0)
            Tutorial?.Show(counter.RestingPlace(Dice.Pick(slots)), Dice.Pick(cells).Position);
    }

    private void EndTutorial()
    {
        Save.IsShowTutorial = false;
        Tutorial?.SetActive(false);
        MainUI.Instance?.OnShowGroupNormal();
        TopUI.OnShow();
    }
}
