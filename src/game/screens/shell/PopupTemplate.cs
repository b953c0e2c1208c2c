namespace SixthSlice.Game.Screens.Shell;

/// <summary>A popup's template and the one instance that a scene has of it, which is created on first use.</summary>
/// <param name="path">The template's resource path.</param>
/// <param name="canvas">Finds the canvas to create it under; null puts it at the top of the scene.</param>
public sealed class PopupTemplate<T>(string path, Func<Node?> canvas) where T : Popups, new()
{
    private readonly Template<T> _template = new(path, Assemble);
    private Live<T> _instance;

    /// <summary>The scene's instance, or null while it has not been needed.</summary>
    public T? Instance => _instance.Value;

    /// <summary>Opens the popup and then fills it: at once if it exists, else on the next frame.</summary>
    public void Show(Action<T>? fill = null) => CheckInstance(popup => Open(popup, fill));

    /// <summary>Opens the popup and then fills it, within this call.</summary>
    public void ShowNow(Action<T>? fill = null) => Open(CheckInstance(), fill);

    /// <summary>Hands over the instance without opening it: at once if it exists, else on the next frame.</summary>
    public void CheckInstance(Action<T> completed)
    {
        if (Instance is { } popup)
            completed(popup);
        else
            _template.LoadAsync(_ => completed(CheckInstance()));
    }

    /// <summary>The instance, created now if need be, without opening it.</summary>
    public T CheckInstance()
    {
        if (Instance is { } existing)
            return existing;
        var popup = _template.Build();
        _instance = popup;
        popup.Node.SetParent(canvas());
        return popup;
    }

    private static T Assemble()
    {
        var popup = new T();
        popup.Assemble();
        return popup;
    }

    private static void Open(T popup, Action<T>? fill)
    {
        popup.PrepareToShow();
        popup.Appear();
        fill?.Invoke(popup);
    }
}
