namespace SixthSlice.Engine.Graph;

/// <summary>A scene change that has been asked for.</summary>
public sealed class SceneLoad(string name)
{
    /// <summary>The scene to load.</summary>
    public string Name { get; } = name;

    /// <summary>While false, the old scene stays.</summary>
    public bool AllowActivation { get; set; } = true;

    /// <summary>Whether the new scene has replaced the old one.</summary>
    public bool IsDone { get; internal set; }
}
