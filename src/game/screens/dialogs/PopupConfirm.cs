namespace SixthSlice.Game.Screens.Dialogs;

/// <summary>Asks before something that cannot be undone. The popup below stays as it is, and is not opened again.</summary>
public sealed partial class PopupConfirm : StandardPopup
{
    private Action? _onConfirm;

    /// <inheritdoc/>
    protected override bool BlocksBoard => false;

    /// <summary>Opens the dialog with the localised texts of its button and its question.</summary>
    public static void Show(Action? onConfirm, string button, string content) =>
        Template.Show(popup => popup.SetData(onConfirm, button, content));

    /// <inheritdoc/>
    protected override void OnClosed()
    {
        Stacks.Remove(this);
        StackIgnore = true;
        base.OnClosed();
    }

    private void SetData(Action? onConfirm, string button, string content)
    {
        _txtConfirm.Text = button;
        _txtContent.Text = content;
        _onConfirm = onConfirm;
    }

    private void OnConfirm()
    {
        Disappear();
        Stacks.Clear();
        _onConfirm?.Invoke();
    }
}
