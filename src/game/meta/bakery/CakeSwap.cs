namespace SixthSlice.Game.Meta.Bakery;

/// <summary>Puts a new choice of the six kinds in play into the save, and the kept board with it.</summary>
public static class CakeSwap
{
    /// <summary>The season that the reports of seasonal cakes name.</summary>
    private const int Season = 2;

    /// <summary>The first kind of the seasonal cakes.</summary>
    private const int FirstSeasonalKind = 300;

    /// <summary>
    /// Makes <paramref name="chosen"/> the kinds in play. Every kept piece of a replaced kind becomes the kind that took
    /// its place. The whole change is worked out first and applied once to each piece, so that with A replaced by B and
    /// B by C, the pieces of A end as B and those of B as C.
    /// </summary>
    public static void Apply(DataGameInit save, IReadOnlyList<int> chosen)
    {
        var replacements = Replacements(save.Cakeusing, chosen);
        foreach (var pieces in KeptPlates(save))
            Rewrite(pieces, replacements);

        for (var slot = 0; slot < save.Cakeusing.Length; slot++)
        {
            var kind = chosen[slot];
            if (kind >= FirstSeasonalKind && !save.Cakeusing.Contains(kind))
                QorAnalyticsManager.LogEvent(string.Format(QorAnalyticsManager.SEASON_USECAKE_, Season, kind));
            save.Cakeusing[slot] = kind;
        }
    }

    /// <summary>Which kind takes the place of which, slot by slot; a free slot replaces nothing.</summary>
    public static Dictionary<int, int> Replacements(IReadOnlyList<int> inPlay, IReadOnlyList<int> chosen)
    {
        var replacements = new Dictionary<int, int>();
        for (var slot = 0; slot < inPlay.Count; slot++)
        {
            if (inPlay[slot] > 0 && inPlay[slot] != chosen[slot])
                replacements[inPlay[slot]] = chosen[slot];
        }

        return replacements;
    }

    private static void Rewrite(int[] pieces, Dictionary<int, int> replacements)
    {
        for (var slot = 0; slot < pieces.Length; slot++)
        {
            if (pieces[slot] > 0 && replacements.TryGetValue(pieces[slot], out var kind))
                pieces[slot] = kind;
        }
    }

    private static IEnumerable<int[]> KeptPlates(DataGameInit save)
    {
        foreach (var pieces in save.CurrentSaveUnless ?? [])
        {
            if (pieces is not null)
                yield return pieces;
        }

        foreach (var waiting in save.CurrentSaveSpawnSlot ?? [])
        {
            foreach (var pieces in (int[]?[])[waiting?.center, waiting?.up, waiting?.right])
            {
                if (pieces is not null)
                    yield return pieces;
            }
        }
    }
}
