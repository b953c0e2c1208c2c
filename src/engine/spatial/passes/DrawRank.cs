namespace SixthSlice.Engine.Spatial.Passes;

/// <summary>A step's turn: solids from near to far, which spares hidden pixels, then the rest from far to near.</summary>
internal readonly record struct DrawRank(int Phase, int SortingOrder, float Distance, int Index = 0) : IComparable<DrawRank>
{
    public static DrawRank Of(in Surface surface, float depth) => surface.IsSolid
        ? new DrawRank(Phase: 0, SortingOrder: 0, depth)
        : new DrawRank(Phase: surface.IsOnTop ? 2 : 1, surface.SortingOrder, -depth);

    public int CompareTo(DrawRank other) =>
        (Phase, SortingOrder, Distance, Index).CompareTo((other.Phase, other.SortingOrder, other.Distance, other.Index));
}
