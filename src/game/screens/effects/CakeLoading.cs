namespace SixthSlice.Game.Screens.Effects;

/// <summary>A cake that assembles itself piece by piece. It is a model, and stands where a plate's middle is.</summary>
public sealed class CakeLoading : Component
{
    private const float FirstPieceDelay = 0.4f;
    private const float PieceInterval = 0.15f;

    private readonly Node[] _cakePiece = [.. Enumerable.Range(0, GameConstant.MAX_SLOT_CAKE).Select(Slot)];

    /// <summary>Makes the six empty slots.</summary>
    public CakeLoading() => this.With(_cakePiece);

    /// <summary>Replaces the cake by one of a kind, whose pieces pop in one after another.</summary>
    public void LoadCake(int kind)
    {
        foreach (var (index, slot) in _cakePiece.Index())
        {
            slot.Child(0)?.Destroy();
            slot.AddChild(CakeModels.Piece(kind)).Tween().Scale(from: 0, to: 1, seconds: 0.35f)
                .Ease(Ease.OutBack).Delay(FirstPieceDelay + PieceInterval * index);
        }
    }

    private static Node Slot(int index) =>
        new Node("Slot").At(0, Measures.PlateTop, 0).Turned(0, index * Measures.SliceDegrees, 0);
}
