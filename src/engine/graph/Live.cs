namespace SixthSlice.Engine.Graph;

/// <summary>A reference that reads as null once its object is destroyed; the type for every static instance and cache.</summary>
public readonly struct Live<T>(T? target) where T : SceneObject
{
    /// <summary>The object, or null when there is none or it is gone.</summary>
    public T? Value => target is { IsDestroyed: false } ? target : null;

    /// <summary>Wraps a plain reference.</summary>
    public static implicit operator Live<T>(T? target) => new(target);
}
