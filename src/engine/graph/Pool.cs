namespace SixthSlice.Engine.Graph;

/// <summary>Reuses the instances of templates. Nothing in it outlives its scene.</summary>
public static class Pool
{
    private static readonly Dictionary<object, Stack<Pooled>> Spares = [];
    private static Node? _shelf;

    private static Node Shelf => _shelf ??= Stage.Add(new Node("Pool") { IsActive = false });

    /// <summary>An active instance under <paramref name="parent"/>, posed as its template was built.</summary>
    public static T Spawn<T>(Template<T> template, SceneObject? parent = null) where T : SceneObject =>
        Activate(Place(template, parent));

    /// <summary>An active instance under <paramref name="parent"/>, at a point of the world.</summary>
    public static T Spawn<T>(Template<T> template, Vector3 position, SceneObject? parent = null) where T : SceneObject
    {
        var instance = Place(template, parent);
        instance.Node.Position = position;
        return Activate(instance);
    }

    /// <summary>Kills the object's tweens, deactivates it and unparents it. An object that was never spawned is destroyed.</summary>
    public static void Despawn(SceneObject instance)
    {
        var node = instance.Node;
        if (node.Get<Pooled>() is not { } pooled)
        {
            node.IsActive = false;
            node.Destroy();
            return;
        }
        if (pooled.IsSpare || node.IsDestroyed)
            return;

        pooled.IsSpare = true;
        Tweens.KillUnder(node);
        node.IsActive = false;
        node.SetParent(Shelf);
        SparesOf(pooled.Template).Push(pooled);
    }

    /// <summary>Despawns the object after some seconds of game time, unless that has happened by then.</summary>
    public static void Despawn(SceneObject instance, float delay) =>
        (instance.Node.Get<Pooled>() ?? instance).After(delay, () => Despawn(instance)).Scaled();

    internal static void Clear()
    {
        Spares.Clear();
        _shelf = null;
    }

    private static T Place<T>(Template<T> template, SceneObject? parent) where T : SceneObject
    {
        var pooled = TakeSpare(template) ?? Pooled.Track(template, template.Build());
        pooled.IsSpare = false;
        pooled.Node.IsActive = false;
        pooled.Node.SetParent(parent);
        pooled.RestorePose();
        return (T)pooled.Instance;
    }

    private static T Activate<T>(T instance) where T : SceneObject
    {
        instance.SetActive(true);
        return instance;
    }

    private static Pooled? TakeSpare(object template)
    {
        while (SparesOf(template).TryPop(out var spare))
        {
            if (!spare.IsDestroyed && !spare.Node.IsDoomed)
                return spare;
        }
        return null;
    }

    private static Stack<Pooled> SparesOf(object template) =>
        Spares.TryGetValue(template, out var spares) ? spares : Spares[template] = [];
}
