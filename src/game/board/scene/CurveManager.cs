namespace SixthSlice.Game.Board.Scene;

/// <summary>The easing curves that the board shares with other screens.</summary>
public static class CurveManager
{
    /// <summary>A soft start and a long glide: flying pieces, sliding plates, the turn of a finished cake.</summary>
    public static readonly Curve Move = new((0, 0), (0.15f, 0.09f), (0.55f, 0.72f), (0.85f, 0.98f), (1, 1));

    /// <summary>The turn of a cake on show.</summary>
    public static readonly Curve OutSineCurve = Curve.From(Ease.OutSine);
}
