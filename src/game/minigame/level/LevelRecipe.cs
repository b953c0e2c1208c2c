namespace SixthSlice.Game.MiniGame.Level;

/// <summary>How a row of the level table becomes the ids of a pile: every id in the list stands for three props.</summary>
public static class LevelRecipe
{
    /// <summary>The row that a saved level plays: past the last row, the level is (L mod N) + 1.</summary>
    public static int RowOf(int level, int rows) => level > rows ? level % rows + 1 : level;

    /// <summary>The targets of a row as (id, triples); a trailing id without a count is ignored.</summary>
    public static IReadOnlyList<(int Id, int Count)> Targets(DataLevel row) =>
        row.Target is { Count: >= 2 } flat
            ? [.. Enumerable.Range(0, flat.Count / 2).Select(pair => (flat[2 * pair], flat[2 * pair + 1]))]
            : [];

    /// <summary>The ids of the row's packs, in order, each once.</summary>
    public static List<int> PropSet(DataLevel row, Func<int, DataPack> packOf)
    {
        var root = new List<int>();
        foreach (var id in row.ListPack.SelectMany(pack => packOf(pack).ListId))
        {
            if (!root.Contains(id))
                root.Add(id);
        }
        return root;
    }

    /// <summary>
    /// The ids of the pile in spawn order: the targets' triples, the drawn ids once each, more of the drawn ids up to the
    /// row's amount, all reversed. <paramref name="range"/> draws an integer from its first bound up to its second.
    /// </summary>
    public static List<int> Ids(DataLevel row, IReadOnlyList<int> root, Func<int, int, int> range)
    {
        var targets = Targets(row);
        var contain = targets.Select(target => target.Id).Distinct().ToList();
        var others = root.Where(id => !contain.Contains(id)).ToList();

        // Only ids outside the targets can be drawn, or the draw would never end.
        var itemType = Math.Clamp(row.ItemType, 0, others.Count);
        var amount = Math.Max(row.Amount, itemType);
        for (var drawn = 0; drawn < itemType; drawn++)
        {
            var id = others[range(0, others.Count)];
            others.Remove(id);
            contain.Add(id);
        }

        var ids = new List<int>();
        foreach (var (id, count) in targets)
        {
            ids.AddRange(Enumerable.Repeat(id, Math.Max(0, count)));
            contain.Remove(id);
        }
        ids.AddRange(contain);

        // With nothing drawn the list grows from the targets, so that a row without other ids still fills up.
        var filler = contain.Count > 0 ? contain : targets.Select(target => target.Id).ToList();
        while (ids.Count < amount && filler.Count > 0)
            ids.Add(filler[range(0, filler.Count)]);

        ids.Reverse();
        return ids;
    }
}
