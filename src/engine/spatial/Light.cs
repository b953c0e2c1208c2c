namespace SixthSlice.Engine.Spatial;

/// <summary>Dims or colours the <see cref="Lighting"/> of the world or model view that it stands in; none is needed.</summary>
public sealed class Light : Component, IModelPart
{
    /// <summary>The strength of all the light: 1 as designed, 0 for darkness.</summary>
    public float Intensity { get; set; } = 1;

    /// <summary>The colour that all the light is multiplied by.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Tweens the intensity from what it is now.</summary>
    public Tween TweenIntensity(float to, float seconds) => Tween().Value(Intensity, to, seconds, value => Intensity = value);

    void IModelPart.AddTo(ModelPass pass, in Matrix4x4 matrix) => pass.Lighting = pass.Lighting.Tinted(Color * Intensity);
}
