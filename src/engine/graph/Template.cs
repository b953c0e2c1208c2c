namespace SixthSlice.Engine.Graph;

/// <summary>A recipe for an object, known by its resource path; it is also the key under which the pool keeps spares.</summary>
public sealed class Template<T>(string path, Func<T> build) where T : SceneObject
{
    /// <summary>The resource path.</summary>
    public string Path { get; } = path;

    /// <summary>Builds an instance that is not on the stage yet, for use inside a larger layout.</summary>
    public T Build() => build();

    /// <summary>Builds an instance under <paramref name="parent"/>, or at the top of the scene; it has woken on return.</summary>
    public T Instantiate(SceneObject? parent = null)
    {
        var instance = build();
        instance.Node.SetParent(parent);
        return instance;
    }

    /// <summary>Hands the template over on the next frame, unless the scene has changed by then.</summary>
    public void LoadAsync(Action<Template<T>> loaded) => Routines.NextFrame(Stage.SceneRoot, () => loaded(this));
}
