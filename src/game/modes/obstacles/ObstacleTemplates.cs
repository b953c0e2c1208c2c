namespace SixthSlice.Game.Modes.Obstacles;

/// <summary>The obstacles that a level names by id in its table: 0 a box, 1 a cake holder, 2 a dish cover.</summary>
public static class ObstacleTemplates
{
    /// <summary>The id of a box.</summary>
    public const int Box = 0;

    /// <summary>The id of a cake holder.</summary>
    public const int Holder = 1;

    /// <summary>The id of a dish cover.</summary>
    public const int Dishcover = 2;

    private static readonly Dictionary<int, Template<BaseObstacle>> ById = new()
    {
        [Box] = new($"Prefabs/Obstacles/{Box}", BoxObstacle.Build),
        [Holder] = new($"Prefabs/Obstacles/{Holder}", () => new CakeHolderObstacle()),
        [Dishcover] = new($"Prefabs/Obstacles/{Dishcover}", () => new DishcoverObstacle()),
    };

    /// <summary>The template of an id; null for an id that names nothing.</summary>
    public static Template<BaseObstacle>? Of(int id) => ById.GetValueOrDefault(id);
}
