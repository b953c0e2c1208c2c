namespace SixthSlice.Engine.Graphics;

/// <summary>A canvas or a camera: something that draws a whole layer of the picture.</summary>
public abstract class DrawLayer : Component
{
    private static readonly List<DrawLayer> Layers = [];

    /// <summary>Higher layers draw later; among equals, the one enabled last.</summary>
    public int Order { get; set; }

    /// <summary>The running layers, back to front.</summary>
    public static ReadOnlyList<DrawLayer> InOrder()
    {
        // An insertion sort is stable, and costs one pass when nothing has changed.
        for (var i = 1; i < Layers.Count; i++)
        {
            for (var j = i; j > 0 && Layers[j - 1].Order > Layers[j].Order; j--)
                (Layers[j - 1], Layers[j]) = (Layers[j], Layers[j - 1]);
        }
        return new ReadOnlyList<DrawLayer>(Layers);
    }

    /// <summary>Adds this layer to the picture.</summary>
    protected internal abstract void Draw(DrawList list);

    /// <inheritdoc/>
    protected override void OnEnable() => Layers.Add(this);

    /// <inheritdoc/>
    protected override void OnDisable() => Layers.Remove(this);
}
