namespace SixthSlice.Game.Screens.LevelFlow;

/// <summary>
/// Lets the player choose which of the six old kinds leaves play for the new one. The table goes dark, and its plates
/// of the chosen kind spin; there is no way out but the confirmation.
/// </summary>
public sealed partial class PopupReplaceCake : Popups
{
    private const float SpinSeconds = 2;
    private const float NoticeSeconds = 1.5f;

    private readonly BoardTouchBlocker _ignorgeTouchGO = new();
    private Dictionary<int, List<CakeController>> _dictCake = [];
    private List<int> _oldCakes = [];
    private int _currentIndex;

    /// <summary>Opens the choice of the kind that leaves.</summary>
    public static void Show()
    {
        var popup = Template.CheckInstance();
        popup.Appear();
        popup.Init();
    }

    /// <inheritdoc/>
    public override void Appear()
    {
        Node.SetActive(true);
        base.Appear();
        Panel.SetActive(true);
        _ignorgeTouchGO.SetActive(true);
    }

    /// <summary>Closes at once and lets the board go on with its queue.</summary>
    public override void Disappear()
    {
        Node.SetActive(false);
        base.Disappear();
        GameplayManager.Instance?.OnQueuedPopupClosed();
        _ignorgeTouchGO.SetActive(false);
    }

    /// <summary>Chooses the kind of a slot, and spins its plates on the table.</summary>
    public void SelectCake(int index)
    {
        _currents[_currentIndex].Select(false);
        _currentIndex = index;
        _currents[index].Select(true);
        ShowChosen(_slots[index]);
        GameplayManager.Instance?.ResetCakeScale();
        if (_dictCake.TryGetValue(_oldCakes[index], out var plates))
        {
            foreach (var plate in plates)
                plate.AnimCakeRotate(true, SpinSeconds);
        }
    }

    /// <summary>Takes the chosen kind out of play, with every plate that holds it, and saves.</summary>
    public void SaveCake()
    {
        var hud = MainUI.Instance;
        var chosen = _oldCakes[_currentIndex];
        GameplayManager.Instance?.ResetCakeScale();
        var others = _oldCakes.Where((_, index) => index != _currentIndex).ToArray();
        others.CopyTo(DataGameSave.data.Cakeusing, 0);
        GameplayManager.Instance?.UpdateCake();
        GameplayManager.Instance?.CheckEliminatedCakes(chosen);

        foreach (var (index, slot) in _slots.Index())
        {
            _currents[index].Select(false);
            slot.SetActive(index == _currentIndex);
        }
        _selectFrame.SetActive(false);
        _selectTick.SetActive(false);
        var leaving = _slots[_currentIndex];
        leaving.With(_leavingMark);
        _leavingMark.SetActive(true);
        leaving.Tween().Slide(new Vector2(0, leaving.Node.AnchoredPosition.Y), seconds: 0.5f).Ease(Ease.OutBack);
        _objGrid.Tween().Scale(to: 1.5f, seconds: 0.5f).Ease(Ease.OutBack);
        _objTitle.SetActive(false);
        _objbutton.SetActive(false);
        _txtEliminated.Text = LocalizeManager.Format("replace_cake_done", LocalizeManager.Text("cake_name_" + chosen));
        _objEliminated.SetActive(true);
        GameStatics.IsAnimating = true;

        After(NoticeSeconds, () =>
        {
            if (hud is not null)
                DataGameSave.data.Cakeusing[^1] = hud.NewCakeIndex;
            DataGameSave.SaveToLocal();
            hud?.ShowReplaceCake(false);
            CameraManager.Instance?.ActiveDark(false);
            GameStatics.IsAnimating = false;
            Disappear();
        });
    }

    /// <summary>Frames a slot from behind, and ticks it in front.</summary>
    private void ShowChosen(ButtonCustom slot)
    {
        slot.With(_selectFrame, _selectTick);
        _selectFrame.Node.SendToBack();
        _selectTick.Node.BringToFront();
        _selectFrame.SetActive(true);
        _selectTick.SetActive(true);
    }

    private void Init()
    {
        MainUI.Instance?.ShowReplaceCake(true);
        _dictCake = GameplayManager.Instance?.GetDictCake() ?? [];
        _oldCakes = MainUI.Instance?.OldCakesUsing ?? [];
        _currentIndex = 0;
        foreach (var (index, kind) in _oldCakes.Index())
        {
            _currents[index].Init(ConfigManager.Instance.GetCake(kind));
            _currents[index].Select(false);
        }
        SelectCake(0);

        _leavingMark.SetActive(false);
        foreach (var (index, slot) in _slots.Index())
        {
            slot.SetActive(true);
            slot.At(SlotX(index), 0);
        }
        CameraManager.Instance?.ActiveDark(true);
        _objGrid.Node.Scale = 1;
        _objTitle.SetActive(true);
        _objbutton.SetActive(true);
        _objEliminated.SetActive(false);
    }
}
