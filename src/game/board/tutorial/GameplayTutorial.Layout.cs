/*
 * Builds the tutorial's hand, arrow, target marker and dotted line. The constructor assembles the
 * nodes once and prepares the hand's clip; Show then calls DrawLine for each new pair of points,
 * and its routine replays the clip while it moves the hand.
 */
namespace SixthSlice.Game.Board.Tutorial;

public sealed partial class GameplayTutorial
{
    private const float DotSpacing = 0.3f;

    /// <summary>The line keeps clear of the plate at one end and of the arrow at the other.</summary>
    private const float EndGap = 0.55f;

    private static readonly Template<SpriteRenderer> Dot = new("TutorialDot", () =>
        new SpriteRenderer(Skins.Disc(Tone.Cream), width: 0.17f) { IsBillboard = true, IsOnTop = true });

    private readonly Animator _animHand = new();
    private readonly Node _line = new("Line");
    private readonly Node _target = TableCell.Selector(Vector3.Zero);
    private readonly Node _handTutorial;
    private readonly Node _arrow;
    private readonly Clip _move;

    /// <summary>Makes the hand, the line and the arrow.</summary>
    public GameplayTutorial()
    {
        // The fingertip, not the middle of the picture, is on the line.
        var hand = new SpriteRenderer(Icons.Hand, width: 1.15f) { IsBillboard = true, IsOnTop = true, SortingOrder = 2 }
            .At(0.1f, -0.33f, -0.38f);
        var head = new SpriteRenderer(Signs.ArrowUp, width: 0.78f) { Color = Theme.Pistachio, IsOnTop = true, SortingOrder = 1 };
        _target.IsActive = true;
        this.And(_animHand).With(
            _target,
            _line,
            _arrow = new Node("Arrow").With(head.At(0, -0.1f, 0).Turned(90, 180, 0)),
            _handTutorial = new Node("Hand").With(hand));

        // Timed to Glide: the hand has shrunk to its press by 0.5 s, before it leaves at 0.6 s,
        // and grows again from 2.25 s, after arriving at 2.16 s. It is invisible from 2.9 s, which
        // hides the jump back to the start.
        _move = new Clip(CycleSeconds)
            .Track(alpha => hand.Alpha = alpha, (0, 0), (0.2f, 1), (2.6f, 1), (2.9f, 0))
            .Track(scale => _handTutorial.Scale = scale, (0, 1.3f), (0.25f, 1.2f), (0.5f, 0.92f), (2.25f, 0.92f), (2.55f, 1.2f));
    }

    private void DrawLine(Vector3 from, Vector3 to)
    {
        // Despawning must take the dot out of the line, or this loop would not end.
        while (_line.Child(0) is { } dot)
            Pool.Despawn(dot);
        var length = Vector3.Distance(from, to);
        // Measured from the destination: a length of 2.2 puts dots at 0.55, 0.85, 1.15 and 1.45.
        // Below 1.1 there are none.
        for (var along = EndGap; along < length - EndGap; along += DotSpacing)
            Pool.Spawn(Dot, Vector3.Lerp(to, from, along / length), _line);
    }
}
