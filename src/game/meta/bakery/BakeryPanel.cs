namespace SixthSlice.Game.Meta.Bakery;

/// <summary>
/// The bakery: the six kinds in play, and every kind of the catalogue on shelves. The player picks a kind, swaps it into
/// a slot, and saves; the kept board then holds the new kinds in place of the old.
/// </summary>
public sealed partial class BakeryPanel : Component
{
    /// <summary>How many kinds the player must have before the six in play can be changed.</summary>
    public const int LeastUnlocked = GameConstant.MAX_SLOT_CAKE + 1;

    private const string TutorialShownKey = "showTut";
    private const int SpecialGroup = 2;

    private readonly int[] _currentCakes = new int[GameConstant.MAX_SLOT_CAKE];
    private readonly List<BakeryItem> _listCake = [];
    private int _currentSelect = -1;
    private BakeryItem? _cakeSelect;
    private bool _btnCustom;
    private bool _isLaidOut;

    private static DataGameInit Save => DataGameSave.data;

    /// <summary>Whether there are changes that are not saved yet.</summary>
    public bool HasChanges => _btnCustom;

    /// <summary>The kinds that saving would put in play.</summary>
    public IReadOnlyList<int> PendingCakes => _currentCakes;

    /// <summary>Puts the kind chosen on the shelves into a slot.</summary>
    public void ApplySelect(int index)
    {
        if (_currentSelect < 0)
            return;
        Sounds.PlaySound(Sounds.Sfx_Move_Cake);
        _imgVideo.Sprite = _sprVideo[0];
        _shinySave.SetActive(true);
        _btnCustom = true;
        _currentCakes[index] = _currentSelect;
        ClearSelection();
        LoadSlot();
        _listCurrent[index].Node.Tween().PunchScale(0.15f, seconds: 0.35f);
    }

    /// <summary>Forgets the changes.</summary>
    public void Undo()
    {
        Save.Cakeusing.CopyTo(_currentCakes, 0);
        ClearSelection();
        LoadSlot();
        ShowUnchanged();
    }

    /// <summary>Puts the new six in play, or shows the tutorial when nothing has changed.</summary>
    public void SaveCake()
    {
        if (_currentCakes.SequenceEqual(Save.Cakeusing))
        {
            OnShowTutorial();
            return;
        }

        QorAnalyticsManager.LogEvent(QorAnalyticsManager.BAKERY_SAVECHANGE_CAKE);
        NewPanelCake();
    }

    /// <summary>Stores the pending six and rewrites the kept board to match.</summary>
    public void NewPanelCake()
    {
        CakeSwap.Apply(Save, _currentCakes);
        ClearSelection();
        LoadSlot();
        ShowUnchanged();
        DataGameSave.SaveToLocal();
        _priceSave.Key = "save";
        HomeUIManger.Instance?.SetUpCakeHome();
        Sounds.PlaySound(Sounds.Sfx_Open_Gift);
    }

    /// <summary>Opens the bakery tutorial.</summary>
    public void OnShowTutorial() => PopupBakeryTutorial.Show();

    /// <summary>Says why saving is blocked.</summary>
    public void ShowWarning()
    {
        _imgVideo.Tween().ShakePosition(0.5f, new Vector3(12, 0, 0));
        if (_objWarning.Node.IsActive)
            return;
        _objWarning.SetActive(true);
        _objWarning.Tween().Scale(from: 0, to: 1, seconds: 0.25f).Ease(Ease.OutBack);
        _objWarning.After(2, () => _objWarning.SetActive(false));
    }

    /// <inheritdoc/>
    protected override void OnEnable()
    {
        _priceSave.Key = "save";
        if (!_isLaidOut || _btnCustom)
            return;

        // A kind may have been granted since the page was last in view.
        Save.Cakeusing.CopyTo(_currentCakes, 0);
        foreach (var item in _listCake)
            item.RefreshLock();
        LoadSlot();
        CheckSaveBlocked();
    }

    /// <inheritdoc/>
    protected override void Start()
    {
        Save.Cakeusing.CopyTo(_currentCakes, 0);
        LoadSlot();
        if (!CheckSaveBlocked() || DataHelper.GetBool(TutorialShownKey))
            return;
        DataHelper.SetBool(TutorialShownKey, true);
        OnShowTutorial();
    }

    /// <returns>Whether saving is allowed.</returns>
    private bool CheckSaveBlocked()
    {
        var isFree = Save.Unlockedcake.Count >= LeastUnlocked;
        _btnGray.SetActive(!isFree);
        return isFree;
    }

    private void OnSelectSwap(int kind)
    {
        ClearSelection();
        _cakeSelect = _listCake.Find(item => item.info.id == kind);
        _cakeSelect?.Select(true);
        _currentSelect = kind;
        foreach (var slot in _listCurrent)
            slot.ShowSwap(true);
    }

    private void ClearSelection()
    {
        _cakeSelect?.Select(false);
        _cakeSelect = null;
        _currentSelect = -1;
        foreach (var slot in _listCurrent)
            slot.ShowSwap(false);
    }

    private void ShowUnchanged()
    {
        _imgVideo.Sprite = _sprVideo[1];
        _shinySave.SetActive(false);
        _btnCustom = false;
    }

    private void LoadSlot()
    {
        foreach (var (slot, kind) in _currentCakes.Index())
            _listCurrent[slot].Init(ConfigManager.Instance.GetCake(kind));
        Save.NewCake.Clear();

        if (!_isLaidOut)
            Stock();
        foreach (var item in _listCake)
            item.UsingCake(_currentCakes.Contains(item.info.id));
    }

    // Each group shows its unlocked kinds first; special cakes are grouped by their decor, the highest number first.
    private void Stock()
    {
        _isLaidOut = true;
        foreach (var info in ConfigManager.Instance._dictCakeInfo.Values)
        {
            var item = new BakeryItem();
            item.Init(info, OnSelectSwap);
            _listCake.Add(item);
        }

        foreach (var (group, container) in _listparent.Index())
        {
            var items = _listCake.Where(item => GroupOf(item.info) == group).OrderBy(item => item._isUnlocked ? 0 : 1);
            if (group == SpecialGroup)
                items = items.OrderByDescending(item => item.info.type_special).ThenBy(item => item._isUnlocked ? 0 : 1);
            foreach (var pair in items.Chunk(2))
            {
                var shelf = new FloorBakeryItem();
                shelf.Node.SetParent(container);
                shelf.Init(pair[0], pair.ElementAtOrDefault(1), group == SpecialGroup ? pair[0].info.type_special : null);
                _listFloor.Add(shelf);
            }
        }
    }

    private int GroupOf(CakeInfo info) => Math.Clamp(info.cake_type, 0, _listparent.Length - 1);
}
