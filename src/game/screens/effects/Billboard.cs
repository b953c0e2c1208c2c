namespace SixthSlice.Game.Screens.Effects;

/// <summary>Keeps its node facing the same way as a camera.</summary>
public sealed class Billboard : Component
{
    /// <summary>The camera to follow; the main one unless another is given.</summary>
    public Camera? my_camera { get; set; }

    /// <inheritdoc/>
    protected override void Start() => my_camera ??= Camera.Main;

    /// <inheritdoc/>
    protected override void Update()
    {
        if (my_camera is { IsDestroyed: false })
            Node.Rotation = my_camera.Node.Rotation;
    }
}
