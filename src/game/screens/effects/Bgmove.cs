namespace SixthSlice.Game.Screens.Effects;

/// <summary>Scrolls the texture of a background for ever.</summary>
/// <param name="mesh">The background.</param>
/// <param name="offsetMove">The speed, in textures a second.</param>
public sealed class Bgmove(MeshRenderer mesh, Vector2 offsetMove) : Singleton<Bgmove>
{
    private Vector2 _offset;

    /// <inheritdoc/>
    protected override void Update()
    {
        _offset += offsetMove * Time.Delta;
        mesh.Material.UvOffset = _offset;
    }
}
