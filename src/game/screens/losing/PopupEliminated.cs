namespace SixthSlice.Game.Screens.Losing;

/// <summary>Says goodbye to a cake kind that leaves play. When it closes, the kind's plates leave the table.</summary>
public sealed partial class PopupEliminated : StandardPopup
{
    private const int NoCake = -1;
    private const float LoseTestDelay = 1;

    private int _eliminatedCake = NoCake;

    /// <summary>Opens the popup with the kind that leaves; the template loads first if need be.</summary>
    public static void Show(int cakeElimiated) => Template.Show(popup => popup.SetData(cakeElimiated));

    /// <summary>Shows the kind as a whole cake on its plate, with its name.</summary>
    public void SetData(int kind)
    {
        _parentCake.Child(0)?.Destroy();
        var plate = CakePoolManager.Instance.SpawnFullCake(kind, _parentCake);
        plate.Node.LocalPosition = Vector3.Zero;
        plate.Node.LocalRotation = Quaternion.Identity;
        plate.Node.LocalScale = Vector3.One;
        _nameCake.Text = LocalizeManager.Text("cake_name_" + kind);
        _eliminatedCake = kind;
    }

    /// <summary>Takes the kind off the board; after continue, the board looks again whether it is lost.</summary>
    protected override void OnClosed()
    {
        var board = GameplayManager.Instance;
        LeaveStack();
        board?.CheckEliminatedCakes(_eliminatedCake);
        var closeAction = CloseAction;
        CloseAction = null;
        closeAction?.Invoke();
        MainUI.Instance?.ResetEliminateCake();
        board?.OnQueuedPopupClosed();
    }

    private void OnContinue()
    {
        if (GameplayManager.Instance is { } board)
            CloseAction = () => board.StartRoutine(CheckLoseLater(board));
        Disappear();
    }

    private static IEnumerator<Wait> CheckLoseLater(GameplayManager board)
    {
        yield return Wait.Seconds(LoseTestDelay);
        board.CheckLose();
    }
}
