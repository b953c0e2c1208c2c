namespace SixthSlice.Engine.Graph;

/// <summary>
/// One object of the scene: a transform, a rectangle, components and children. A new node sleeps until it is put
/// under a node of the <see cref="Stage"/>, so a whole tree can be built before any of it wakes.
/// </summary>
public sealed partial class Node(string name = "") : SceneObject
{
    private readonly List<Component> _components = [];
    private bool _isActive = true;

    /// <summary>The name by which tools and logs know the node.</summary>
    public string Name { get; set; } = name;

    /// <summary>The label that <see cref="Stage.FindWithTag"/> looks for.</summary>
    public string? Tag { get; set; }

    /// <summary>The layer that rays and pointer queries filter by.</summary>
    public string? Layer { get; set; }

    /// <summary>The node's own switch; it is shown and stepped only while its ancestors are active too.</summary>
    public bool IsActive
    {
        get => _isActive;
        set
        {
            if (_isActive == value)
                return;
            _isActive = value;
            RefreshActivity();
        }
    }

    /// <summary>Whether the node is on the stage, and it and all its ancestors are active.</summary>
    public bool IsActiveInHierarchy { get; private set; }

    /// <summary>Whether the node will be destroyed at the end of this frame.</summary>
    public bool IsDoomed { get; private set; }

    /// <summary>The attached components, in the order in which they were added.</summary>
    public ReadOnlyList<Component> Components => new(_components);

    /// <summary>Attaches a component, which wakes at once if the node is active.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        _components.Add(component);
        component.Wake();
        component.RefreshRunning();
        return component;
    }

    /// <summary>The first component of a type, or null.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>The first component of a type, added if there is none.</summary>
    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add(new T());

    /// <summary>The nearest component of a type on this node or above it.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The first component of a type on this node or below it, depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < _children.Count; i++)
        {
            if (_children[i].IsSearched(includeInactive))
                found = _children[i].GetInChildren<T>(includeInactive);
        }
        return found;
    }

    /// <summary>Every component of a type on this node and below it, depth first.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>Destroys the node and all below it at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsDoomed || IsDestroyed)
            return;
        IsDoomed = true;
        Lifecycle.Doom(this);
    }

    /// <summary>Destroys the node after some seconds of game time.</summary>
    public void Destroy(float delay) => After(delay, Destroy).Scaled();

    /// <summary>Destroys every child at the end of the frame.</summary>
    public void DestroyChildren()
    {
        foreach (var child in _children)
            child.Destroy();
    }

    /// <inheritdoc/>
    public override string ToString() => Parent?.Parent is null ? Name : $"{Parent}/{Name}";

    internal static Node CreateRoot() => new("Stage") { IsActiveInHierarchy = true };

    internal void Remove(Component component) => _components.Remove(component);

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;
        IsActive = false;
        Dispose();
        Parent?._children.Remove(this);
        Parent = null;
    }

    private protected override Node FindNode() => this;

    private bool IsSearched(bool includeInactive) => !IsDoomed && (includeInactive || _isActive);

    private void Collect<T>(List<T> found, bool includeInactive)
    {
        foreach (var component in _components)
        {
            if (component is T match)
                found.Add(match);
        }
        foreach (var child in _children)
        {
            if (child.IsSearched(includeInactive))
                child.Collect(found, includeInactive);
        }
    }

    private void Dispose()
    {
        IsDestroyed = true;
        foreach (var component in _components.ToArray())
            component.Dispose();
        foreach (var child in _children.ToArray())
            child.Dispose();
    }

    /// <summary>Brings the subtree in line with its switches: every wake comes before any enable.</summary>
    private void RefreshActivity()
    {
        if (IsActiveInHierarchy == ShouldBeActive)
            return;
        var affected = Lifecycle.RentList();
        SpreadActivity(affected);
        foreach (var component in affected)
            component.Wake();
        foreach (var component in affected)
            component.RefreshRunning();
        Lifecycle.ReturnList(affected);
    }

    private bool ShouldBeActive => _isActive && !IsDestroyed && Parent is { IsActiveInHierarchy: true };

    private void SpreadActivity(List<Component> affected)
    {
        if (IsActiveInHierarchy == ShouldBeActive)
            return;
        IsActiveInHierarchy = !IsActiveInHierarchy;
        if (!IsActiveInHierarchy)
            Deactivations++;
        affected.AddRange(_components);
        foreach (var child in _children)
            child.SpreadActivity(affected);
    }

    /// <summary>How often the node went inactive; a routine that sees the count move has been stopped.</summary>
    internal int Deactivations { get; private set; }
}
