namespace SixthSlice.Game.Art.Tableware;

/// <summary>A table in a scene, which can change its look.</summary>
public sealed class TableModel : Component
{
    private readonly MeshRenderer _slab = new();
    private readonly MeshRenderer _floors;

    internal TableModel(Mesh floors, MeshRenderer shadow)
    {
        _floors = new MeshRenderer(floors) { SortingOrder = TableModels.FloorOrder };
        this.With(_slab, shadow, _floors).Named("Table");
    }

    /// <summary>Gives the table a slab, its material, and the picture on the floors of its cells.</summary>
    public TableModel Dress(Mesh? slab, Material? material, Sprite? cellPicture)
    {
        (_slab.Mesh, _slab.Material) = (slab, material ?? Material.Default);
        _floors.Material = Material.Matte with { Picture = cellPicture, Blend = Blend.Transparent };
        return this;
    }
}
