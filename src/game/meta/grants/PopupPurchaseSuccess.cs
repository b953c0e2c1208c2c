namespace SixthSlice.Game.Meta.Grants;

/// <summary>
/// Lists the items that a pack, a deal or another purchase has just granted. It grants nothing itself, and stands
/// outside the popup stack, over whatever is open.
/// </summary>
public sealed partial class PopupPurchaseSuccess : Component
{
    // The dimmer over a popup that has dimmed the scene already: the two together make one dim, not black.
    private const float OverPopupDim = 0.35f;

    private static Live<PopupPurchaseSuccess> _Instance;
    private static bool _isLoading;
    private static List<ItemConfig>? _waiting;

    /// <summary>The scene's instance, or null while nothing has been bought in it.</summary>
    public static PopupPurchaseSuccess? Instance => _Instance.Value;

    /// <summary>Whether the list is on screen.</summary>
    public bool IsOpen => Root.BlocksPointer;

    /// <summary>Opens the popup with what was granted; a null list shows no items.</summary>
    public static void Show(List<ItemConfig>? ListItem)
    {
        if (Instance is { } popup)
        {
            popup.Open(ListItem);
            return;
        }

        // The template comes a frame later; a second purchase meanwhile replaces the list rather than making a second popup.
        _waiting = ListItem;
        if (_isLoading)
            return;
        _isLoading = true;
        Template.LoadAsync(template =>
        {
            _isLoading = false;
            var created = template.Instantiate(Popups.CanvasPopupPS);
            _Instance = created;
            created.Open(_waiting);
        });
    }

    /// <summary>The close button's handler.</summary>
    public void OnClose()
    {
        if (!IsOpen || _isClosing)
            return;
        _isClosing = true;
        AnimationHelper.AnimatePopupCloseScaleHalf(BG, Panel, PopupConstants.TIME_MULTIPLY_DISAPPEAR, () =>
        {
            _isClosing = false;
            Panel.SetActive(false);
            SetShown(false);
        });
    }

    private void Open(List<ItemConfig>? items)
    {
        _isClosing = false;
        Node.BringToFront();
        SetShown(true);
        // Over a popup that still dims the scene, a second full dimmer would leave the screen black. A card under
        // this one steps out of sight, dimmer and all, so then this one dims the scene alone.
        BG.Color = Popups.Stacks.Any(popup => popup.IsOpen && !popup.IsCovered) ? Theme.Dim.WithAlpha(OverPopupDim) : Theme.Dim;
        AnimationHelper.AnimatePopupShowScaleHalf(BG, Panel, PopupConstants.TIME_MULTIPLY_APPEAR);
        SetData(items);
        Sounds.PlaySound(Sounds.Sfx_Open_Gift);
    }

    private void SetData(List<ItemConfig>? items)
    {
        _well.SetActive(items is not null);
        if (items is null)
            return;

        FitWell(items.Count);

        for (var i = 0; i < _listController.Count; i++)
        {
            var isShown = i < items.Count;
            _listController[i].SetActive(isShown);
            if (isShown)
                _listController[i].InitItem(items[i]);
        }
    }

    private void SetShown(bool isShown)
    {
        Root.Alpha = isShown ? 1 : 0;
        Root.IsInteractable = isShown;
        Root.BlocksPointer = isShown;
        Popups.SetCardShown(Node, isShown);
    }
}
