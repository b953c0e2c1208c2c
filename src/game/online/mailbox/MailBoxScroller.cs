namespace SixthSlice.Game.Online.Mailbox;

/// <summary>The list of mails: one cell for each mail that has a listed row.</summary>
public sealed class MailBoxScroller : Component, IListSource
{
    private readonly RecyclingList _scroller = new();
    private List<List<MailBoxData>> _mails = [];
    private Action _reloadButtons = () => { };

    /// <summary>The scrolling list, for layouts.</summary>
    public RecyclingList Scroller => _scroller;

    /// <summary>Groups the save's mails again and shows them; <paramref name="reloadButtons"/> refreshes the popup's buttons.</summary>
    public void Init(Action reloadButtons)
    {
        _reloadButtons = reloadButtons;
        Reload();
    }

    /// <summary>Groups the save's mails again and shows them, staying where the list was.</summary>
    public void Reload()
    {
        _mails = Mails.Grouped(DataGameSave.data.Mails);
        _scroller.Source = this;
        _scroller.Reload(keepsPlace: true);
    }

    /// <inheritdoc/>
    public int GetNumberOfCells() => _mails.Count;

    /// <inheritdoc/>
    public float GetCellViewSize(int index) => MailBoxItem.Height;

    /// <inheritdoc/>
    public SceneObject GetCellView(RecyclingList list, int index)
    {
        var cell = list.TakeView(MailBoxItem.Template);
        cell.LoadData(_mails[index], Reload, _reloadButtons);
        return cell;
    }
}
