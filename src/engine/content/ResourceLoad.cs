namespace SixthSlice.Engine.Content;

/// <summary>A load in progress, which a routine polls; it never ends in the frame that started it.</summary>
public sealed class ResourceLoad<T>(string path) where T : class
{
    private readonly int _startFrame = Time.Frame;

    /// <summary>Whether the load has ended.</summary>
    public bool IsDone => Time.Frame > _startFrame;

    /// <summary>What was loaded; null until the load has ended, and when there is nothing at the path.</summary>
    public T? Asset => IsDone ? Resources.Load<T>(path) : null;
}
