namespace SixthSlice.Game.Art.Widgets;

/// <summary>A tip in a speech bubble. Its pivot is the side with the tail, so it pops out of what it points at.</summary>
public sealed class Bubble : Image
{
    private const float TailReach = 9;

    // A tip is read in passing, over a busy scene: heavier and larger than the body text of a card.
    private const float TextSize = 40;

    /// <summary>Makes a bubble with room for two lines, its tail under it or, pointing up, over it.</summary>
    public Bubble(string key, bool pointsUp) : this(key, pointsUp ? Anchor.Top : Anchor.Bottom)
    {
    }

    /// <summary>Makes a bubble with room for two lines, its tail on the side given: top, bottom, left or right.</summary>
    public Bubble(string key, Vector2 tail) : base(Skins.Tile(Tone.Cream))
    {
        // The tail is drawn pointing down, and reaches a little past the side that it stands on.
        var outward = (tail - Anchor.Center) * 2;
        var turn = tail == Anchor.Top ? 180 : tail == Anchor.Left ? 270 : tail == Anchor.Right ? 90 : 0;
        Tail = new Image(Skins.BubbleTail).Sized(64, 48).Pinned(tail, outward.X * TailReach, outward.Y * TailReach).Turned(turn);
        Label = new Caption(key, Theme.Heading(TextSize) with { Wrap = true }).Fill(left: 26, top: 14, right: 26, bottom: 22);
        // A tip stands beside what it points at, its tail over it.
        this.Sized(480, 150).PivotAt(tail).With(Tail, Label).Overlaying();
    }

    /// <summary>The tip.</summary>
    public Caption Label { get; }

    /// <summary>The point, which can be slid along its side.</summary>
    public Image Tail { get; }
}
