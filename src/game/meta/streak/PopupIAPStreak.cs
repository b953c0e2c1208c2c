namespace SixthSlice.Game.Meta.Streak;

/// <summary>The chain of packs that is taken one after the other; taken steps vanish, and the last ends it for good.</summary>
public sealed class PopupIAPStreak : StandardPopup
{
    private static readonly PopupTemplate<PopupIAPStreak> Template = new("Prefabs/Popups/IAPStreak/Popup IAP Streak", () => CanvasPopup2);

    private readonly List<PanelShop> _ListPanel = [];
    private readonly StackLayout _parent = new(Axis.Vertical, spacing: 10) { Padding = new Padding(0, 20, 0, 20) };
    private ScrollView _scroll = null!;

    /// <summary>Opens the chain.</summary>
    public static void Show() => Template.Show(popup => popup.Init());

    /// <summary>Lays the chain out: the next step live, the later ones locked; closes once every step is taken.</summary>
    public void Init()
    {
        TopUI.ShowTicket(true);
        TopUI.ShowCoin(true);
        var steps = ConfigManager.Instance._listIAPStreakPack;
        if (ConfigManager.Instance.IAPStreakCount == DataGameSave.data.IndexIAPStreak + 1)
        {
            Disappear();
            return;
        }

        _scroll.Offset = 0;
        if (_ListPanel.Count == 0)
        {
            _ListPanel.AddRange(steps.Select(_ => PanelShop.ForStreak()));
            _parent.With(_ListPanel);
        }
        for (var i = 0; i < _ListPanel.Count && i < steps.Count; i++)
            _ListPanel[i].InitStreak(steps[i], i, this);
    }

    /// <summary>Leaves the stack alone while closing, then empties it.</summary>
    public override void Disappear()
    {
        if (!IsOpen || IsClosing)
            return;
        StackIgnore = true;
        base.Disappear();
    }

    /// <inheritdoc/>
    protected override void OnClosed()
    {
        TopUI.HideTicket();
        TopUI.HideCoin();
        base.OnClosed();
        Stacks.Clear();
    }

    /// <inheritdoc/>
    protected override SceneObject Build()
    {
        _scroll = new ScrollView(Axis.Vertical, _parent).Named("Steps");
        return Kit.Dialog(title: "pack_streak_title", onClose: OnClose,
            Kit.Body("pack_streak_content", size: 40).Sized(Dialog.ContentWidth + 60, 110),
            _scroll.Sized(Dialog.ContentWidth + 80, 1100)).Widened(Dialog.ContentWidth + 80);
    }
}
