namespace SixthSlice.Engine.Graph;

/// <summary>Everything that is alive: the current scene, and the objects that outlast it.</summary>
public static class Stage
{
    private static readonly Dictionary<string, Func<SceneObject>> Builders = [];
    private static readonly Node Kept;
    private static SceneLoad? _pending;

    static Stage()
    {
        Kept = Root.AddChild(new Node("Kept"));
        SceneRoot = Root.AddChild(new Node("Empty"));
    }

    /// <summary>Raised with the scene's name when its objects have woken, before they start.</summary>
    public static event Action<string>? SceneLoaded;

    /// <summary>Raised when the objects of the scene being left have been destroyed.</summary>
    public static event Action? SceneUnloaded;

    /// <summary>The node above everything.</summary>
    public static Node Root { get; } = Node.CreateRoot();

    /// <summary>The node above the objects of the current scene.</summary>
    public static Node SceneRoot { get; private set; }

    /// <summary>The name of the current scene.</summary>
    public static string SceneName => SceneRoot.Name;

    /// <summary>Makes a scene loadable; the builder returns one tree that holds all its objects.</summary>
    public static void RegisterScene(string name, Func<SceneObject> build) => Builders[name] = build;

    /// <summary>Replaces the scene at the start of the next frame, or later if the returned load is held back.</summary>
    public static SceneLoad Load(string name)
    {
        if (!Builders.ContainsKey(name))
            throw new ArgumentException($"There is no scene named \"{name}\".", nameof(name));
        return _pending = new SceneLoad(name);
    }

    /// <summary>Puts an object at the top of the current scene, where it wakes.</summary>
    public static T Add<T>(T item) where T : SceneObject => SceneRoot.AddChild(item);

    /// <summary>Puts an object where it survives scene changes.</summary>
    public static T Keep<T>(T item) where T : SceneObject => Kept.AddChild(item);

    /// <summary>The first active node with a tag, or null.</summary>
    public static Node? FindWithTag(string tag) => FindWithTag(Root, tag);

    /// <summary>Every component of a type on an active node, in tree order.</summary>
    public static List<T> FindAll<T>() where T : class => Root.GetAllInChildren<T>();

    internal static void FinishPendingLoad()
    {
        if (_pending is not { AllowActivation: true } load)
            return;
        _pending = null;

        SceneRoot.DestroyNow();
        SceneRoot = Root.AddChild(new Node(load.Name));
        Pool.Clear();
        SceneUnloaded?.Invoke();

        Add(Builders[load.Name]());
        load.IsDone = true;
        SceneLoaded?.Invoke(load.Name);
    }

    private static Node? FindWithTag(Node node, string tag)
    {
        if (!node.IsActive || node.IsDoomed)
            return null;
        if (node.Tag == tag)
            return node;
        foreach (var child in node.Children)
        {
            if (FindWithTag(child, tag) is { } found)
                return found;
        }
        return null;
    }
}
