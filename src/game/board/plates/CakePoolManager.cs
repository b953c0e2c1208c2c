namespace SixthSlice.Game.Board.Plates;

/// <summary>Hands out the plates, pieces and flying coins of a scene, all from the pool.</summary>
public sealed partial class CakePoolManager : SingletonQS.Singleton<CakePoolManager>
{
    private readonly Dictionary<int, Template<PieceController>> _cakePrefabs = [];

    /// <summary>The mesh of each plate skin.</summary>
    public static IReadOnlyList<Mesh> SkinPlates => PlateModels.Meshes;

    /// <summary>The shadow of each plate skin.</summary>
    public static IReadOnlyList<Sprite> SkinShadow => PlateModels.Shadows;

    /// <summary>A piece of kind <paramref name="index"/>.</summary>
    public PieceController SpawnCake(int index)
    {
        if (!_cakePrefabs.TryGetValue(index, out var template))
            _cakePrefabs[index] = template = PieceTemplate(index);
        return Pool.Spawn(template);
    }

    /// <summary>An empty plate, as good as new. <see cref="CakeController.Recycle"/> gives it back.</summary>
    public CakeController SpawnCakeSlot(SceneObject? parent = null)
    {
        var plate = Pool.Spawn(CakeController.Template, parent);
        plate.Wash();
        return plate;
    }

    /// <summary>A plate with a whole cake, for show.</summary>
    public CakeController SpawnFullCake(int index, SceneObject? parent = null) => SpawnForShow(index, firstSlot: 0, parent);

    /// <summary>A plate with a cake that lacks its first slice, for show.</summary>
    public CakeController Spawn5Piece(int index, SceneObject? parent = null) => SpawnForShow(index, firstSlot: 1, parent);

    private static Template<PieceController> PieceTemplate(int kind)
    {
        var model = ConfigManager.Instance.GetCake(kind)!.prefab_id;
        return new Template<PieceController>($"Cake/{model}", () => new PieceController(kind, CakeModels.Piece(model)));
    }

    private CakeController SpawnForShow(int kind, int firstSlot, SceneObject? parent)
    {
        var plate = SpawnCakeSlot(parent);
        for (var slot = firstSlot; slot < CakeController.CakeAmount; slot++)
            plate.AddPiece(SpawnCake(kind), slot);
        return plate;
    }
}
