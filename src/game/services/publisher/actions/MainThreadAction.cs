namespace SixthSlice.Game.Services.Publisher.Actions;

/// <summary>Runs an action on the main thread: at once when invoked there, else in the next frame.</summary>
public sealed class MainThreadAction(QAction baseAction) : EndAction(baseAction)
{
    /// <summary>Runs a callback on the main thread.</summary>
    public MainThreadAction(Action callback) : this(new UnitAction(callback))
    {
    }

    /// <inheritdoc/>
    public override void Invoke()
    {
        if (QuillMain.MainThreadId == Environment.CurrentManagedThreadId)
            base.Invoke();
        else
            QuillMain.Instance.OnUpdate += InvokeOnce;
    }

    private void InvokeOnce(object? sender, EventArgs args)
    {
        QuillMain.Instance.OnUpdate -= InvokeOnce;
        base.Invoke();
    }
}
