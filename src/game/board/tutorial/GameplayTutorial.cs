namespace SixthSlice.Game.Board.Tutorial;

/// <summary>A hand that glides along a dotted line, from a waiting plate to a place on the table, again and again.</summary>
public sealed partial class GameplayTutorial : Component
{
    private const float CycleSeconds = 3;

    private static readonly Vector3 AboveTable = new(0, 0.2f, 0);

    /// <summary>The hand lingers at both ends, to press and to let go.</summary>
    private static readonly Curve Glide = new((0, 0), (0.2f, 0), (0.72f, 1), (1, 1));

    /// <summary>Shows the hand, pointing from a waiting plate to a place.</summary>
    public void Show(Vector3 cakePos, Vector3 slotPos)
    {
        var (from, to) = (cakePos + AboveTable, slotPos + AboveTable);
        SetActive(true);
        DrawLine(from, to);
        _arrow.Position = to;
        _arrow.LocalEuler = new Vector3(0, float.RadiansToDegrees(MathF.Atan2(from.X - to.X, from.Z - to.Z)), 0);
        _target.Position = slotPos;
        StopAllRoutines();
        StartRoutine(IEMoveHand(from, to));
    }

    private IEnumerator<Wait> IEMoveHand(Vector3 startPos, Vector3 destination)
    {
        for (var elapsed = 0f; ; elapsed -= CycleSeconds)
        {
            _animHand.Play(_move);
            for (; elapsed < CycleSeconds; elapsed += Time.Delta)
            {
                _handTutorial.Position = Vector3.Lerp(startPos, destination, Glide.Evaluate(elapsed / CycleSeconds));
                yield return Wait.NextFrame;
            }
        }
    }
}
