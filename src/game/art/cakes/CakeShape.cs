namespace SixthSlice.Game.Art.Cakes;

/// <summary>The silhouette of a cake.</summary>
/// <param name="Height">The height at the rim.</param>
/// <param name="Shoulder">The radius of the curve from the side to the top.</param>
/// <param name="Rise">How much higher the middle is than the rim.</param>
/// <param name="Foot">The radius at the plate, as a share of the radius at the rim.</param>
public sealed record CakeShape(float Height, float Shoulder, float Rise, float Foot)
{
    public static readonly CakeShape Layered = new(Measures.CakeHeight, Shoulder: 0.036f, Rise: 0.006f, Foot: 0.975f);
    public static readonly CakeShape Dome = new(Measures.CakeHeight - 0.02f, Shoulder: 0.09f, Rise: 0.05f, Foot: 1);
    public static readonly CakeShape Tart = new(Measures.CakeHeight - 0.05f, Shoulder: 0.025f, Rise: 0.015f, Foot: 0.88f);

    /// <summary>The height of the icing at a distance from the middle.</summary>
    public float TopAt(float radius)
    {
        var share = MathF.Min(1, radius / (Measures.CakeRadius - Shoulder));
        return Height + Rise * (1 - share * share);
    }
}
