namespace SixthSlice.Game.Board;

public partial class GameplayManager
{
    /// <summary>
    /// The first way, not the shortest, from cell <paramref name="moveIndex"/> to <paramref name="destination"/> over
    /// plates of the area <paramref name="vases"/> that hold the kind; empty when there is none.
    /// </summary>
    public List<int> GetPath(int destination, int moveIndex, List<int> vases, int color, bool ignoreFullCake)
    {
        if (PlateAt(moveIndex) is null || destination == moveIndex)
            return [];

        List<int> path = [moveIndex];
        List<int> visited = [moveIndex];
        while (path.Count > 0 && path[^1] != destination)
        {
            var next = GetLinkIndex(path[^1], visited).FirstOrDefault(CanPass, defaultValue: -1);
            if (next < 0)
            {
                path.RemoveAt(path.Count - 1);
                continue;
            }
            path.Add(next);
            visited.Add(next);
        }
        return path;

        bool CanPass(int cell) =>
            vases.Contains(cell)
            && PlateAt(cell) is { IsComplete: false } plate
            && plate.Holds(color)
            && (ignoreFullCake || plate.FreeSlot() > 0);
    }

    /// <summary>Hands pieces of a kind along a path, pass after pass, until <paramref name="maxSlot"/> have arrived.</summary>
    public IEnumerator<Wait> IEMoveColor(List<int> path, int color, int maxSlot, List<int> connection)
    {
        var move = true;
        var moveSlot = 0;
        do
        {
            for (var hop = 0; move && hop < path.Count - 1; hop++)
            {
                if (PlateAt(path[hop]) is not { } giver || !giver.Holds(color) || PlateAt(path[hop + 1]) is not { } taker)
                {
                    move = false;
                    break;
                }
                moveSlot = Math.Min(PiecesToPass(giver, taker, color, connection), maxSlot);
                move = moveSlot > 0 || giver.FreeSlot() == 0;
                yield return Wait.For(taker.PushCake(color, giver, moveSlot));
            }
            maxSlot -= moveSlot;
            PlateAt(path[^1])?.CheckFreeCake();
        }
        while (move && maxSlot != 0 && moveSlot > 0);
    }

    // A giver keeps one piece back while another plate beside it holds the kind, so that it can still pass theirs on.
    private int PiecesToPass(CakeController giver, CakeController taker, int color, List<int> area)
    {
        var held = giver.AmountOfType(color);
        var count = Math.Min(held, taker.FreeSlot());
        var isBridge = GetLinkIndex(giver.IndexTable, [taker.IndexTable])
            .Any(cell => area.Contains(cell) && PlateAt(cell)?.Holds(color) == true);
        return count == held && held > 1 && isBridge ? count - 1 : count;
    }
}
