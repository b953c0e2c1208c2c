namespace SixthSlice.Game.Board.Merge;

internal sealed partial class MergeRun
{
    private const int TwoCakes = 2 * CakeController.CakeAmount;

    /// <summary>Gathers the kind of a neighbour that holds no other, for as long as a way to it is open.</summary>
    private IEnumerator<Wait> Fill(CakeController single)
    {
        while (!single.IsComplete && single.GetColors() is [var kind, ..] && SupplyLine(single, kind) is { } path)
        {
            var inArea = PlatesIn(_vases).Sum(plate => plate.AmountOfType(kind));
            if (inArea < TwoCakes)
                TurnTowardsSingleKind(path);

            // With enough for two cakes, pieces go on flowing onto the placed plate after the neighbour is full.
            var maxSlot = inArea >= TwoCakes && CrossesPlacedSingle(path)
                ? inArea - CakeController.CakeAmount - single.AmountOfType(kind)
                : TakerOf(path).FreeSlot();
            yield return Move(path, kind, maxSlot);
        }
    }

    private List<int>? SupplyLine(CakeController single, int kind) =>
        PathsTo(single, Sources(kind, single), kind).FirstOrDefault()
        ?? Longest(PathsTo(single, Holders(Placed, kind, except: single), kind));

    private bool CrossesPlacedSingle(List<int> path) => PlatesIn(path.Skip(1).Intersect(_nodes)).Any(plate => plate.IsSingleKind);
}
