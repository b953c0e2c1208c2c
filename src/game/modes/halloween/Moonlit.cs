namespace SixthSlice.Game.Modes.Halloween;

/// <summary>Dims a painted backdrop with the scene's light, so that the yard darkens with the table in a level of ghosts.</summary>
/// <param name="light">The light of the scene.</param>
public sealed class Moonlit(Light light) : Component
{
    /// <inheritdoc/>
    protected override void Update()
    {
        if (Node.Get<Image>() is not { } picture)
            return;
        var strength = Math.Clamp(light.Intensity, 0, 1);
        picture.Color = new Color(strength, strength, strength);
    }
}
