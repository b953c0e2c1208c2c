namespace SixthSlice.Engine.Spatial;

/// <summary>Something that a <see cref="Camera"/> or a <see cref="ModelView"/> draws at its node.</summary>
public abstract class Renderer : Component, ITintable, IModelPart
{
    /// <inheritdoc/>
    public Color Color { get; set; } = Color.White;

    /// <inheritdoc/>
    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>Among things that can be seen through, a higher order draws later; equals draw from far to near.</summary>
    public int SortingOrder { get; set; }

    /// <summary>Whether it shows even where something solid stands in front of it.</summary>
    public bool IsOnTop { get; set; }

    void IModelPart.AddTo(ModelPass pass, in Matrix4x4 matrix)
    {
        if (Alpha > 0)
            Draw(pass, matrix);
    }

    private protected abstract void Draw(ModelPass pass, in Matrix4x4 matrix);
}
