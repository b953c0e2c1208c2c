namespace SixthSlice.Game.Board.Plates;

public sealed partial class CakeController
{
    /// <summary>The first plate of all shares a kind with the next two, so that the second move shows a merge.</summary>
    private static readonly int[][] TutorialPlates = [[1, 1, 1, 2], [1, 2, 2, 2], [1, 2, 2, 2]];

    /// <summary>The plates dealt, in any mode, since the last one that was made to help.</summary>
    public static int CakeCount { get; private set; }

    /// <summary>How many kinds a plate gets by the odds of the player's level, <paramref name="maxPiece"/> at most.</summary>
    public static int NumberColorRandom(int maxPiece)
    {
        var draw = Dice.Range(0, 100);
        var kinds = 1 + GameConstant.RATE_AMOUNT_COLOR.Take(3).TakeWhile(threshold => draw > threshold).Count();
        return Math.Min(kinds, maxPiece);
    }

    /// <summary>The most kinds that one plate may have at the player's score.</summary>
    public static int RandomCakeIndex()
    {
        if (HasScoreOfRow(5))
            return Board.CakeUsing.Count;
        if (HasScoreOfRow(4))
            return 4;
        return HasScoreOfRow(3) ? 3 : 2;

        static bool HasScoreOfRow(int row) => DataGameSave.data.score >= ConfigManager.Instance.GetCakeScoreUp(row);
    }

    /// <summary>Deals the pieces of a new waiting plate; every fifth is made to fit a plate on the table.</summary>
    public void Init()
    {
        CakeCount = (CakeCount + 1) % GameConstant.SOLVE_CAKE_RANDOM;
        if (CakeCount == 0)
            SetCakeSolve();
        else
            SetCake();
    }

    private static int DrawPieceCount() => Dice.Chance(Board.Cake_1_2_random) ? Dice.Range(1, 3) : Dice.Range(3, CakeAmount);

    private static List<int> DrawPieces(int count)
    {
        var kindCount = Math.Min(RandomCakeIndex(), NumberColorRandom(count));
        var range = MainUI.Instance is { IsValentine: true } hud ? hud.GetCakeRangeValentine() : Board.CakeUsing.Count;
        var pool = Board.CakeUsing.Take(range).ToList();
        Dice.Shuffle(pool);

        var kinds = pool[..Math.Min(kindCount, pool.Count)];
        List<int> pieces = [.. kinds];
        while (pieces.Count < count)
            pieces.Add(Dice.Pick(kinds));
        return pieces;
    }

    private void SetCake()
    {
        if (Board.IsTutorial && GameStatics.CakeTutorial < TutorialPlates.Length)
            Lay(TutorialPlates[GameStatics.CakeTutorial++]);
        else
            Lay(DrawPieces(DrawPieceCount()));
    }

    private void SetCakeSolve()
    {
        if (Board.GetSolveSlotAround() is { Count: > 0 } pieces)
            Lay(pieces);
        else
            SetCake();
    }

    private void Lay(IEnumerable<int> pieces)
    {
        var slots = Enumerable.Repeat(NoKind, CakeAmount).ToArray();
        var next = Dice.Range(0, CakeAmount);
        foreach (var kind in pieces.Order())
            slots[Wrap(next++)] = kind;
        LoadCake(slots, isInCell: false, focusId: true);
    }
}
