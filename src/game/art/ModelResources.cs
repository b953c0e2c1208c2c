namespace SixthSlice.Game.Art;

/// <summary>Files the table skins, the decor thumbnails and the cake icons under their resource paths.</summary>
public static class ModelResources
{
    /// <summary>Registers them all; none is made before it is loaded.</summary>
    public static void Register()
    {
        foreach (var skin in TableSkins.Decor)
        {
            Resources.Register($"TableMesh/{skin.Name}", () => TableModels.Slab(skin, Measures.ClassicCells));
            Resources.Register($"TableMaterial/{skin.Name}", () => skin.Material);
            Resources.Register($"TableHole/{skin.Name}", () => skin.CellPicture);
            Resources.Register($"TableThumbnail/{skin.Name}", () => TableModels.Thumbnail(skin));
        }

        foreach (var (code, skin) in PlateSkins.All.Index())
            Resources.Register($"PlateThumbnail/{skin.Name}", () => PlateModels.Thumbnail(code));

        foreach (var kind in Cookbook.Kinds)
            Resources.Register($"IconCake/Cake_Special_{kind}", () => CakeModels.Icon(kind));
    }
}
