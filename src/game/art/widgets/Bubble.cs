namespace SixthSlice.Game.Art.Widgets;

/// <summary>A tip in a speech bubble. Its pivot is the side with the tail, so it pops out of what it points at.</summary>
public sealed class Bubble : Image
{
    /// <summary>Makes a bubble with room for two lines.</summary>
    public Bubble(string key, bool pointsUp) : base(Skins.Tile(Tone.Cream))
    {
        var side = pointsUp ? Anchor.Top : Anchor.Bottom;
        Tail = new Image(Skins.BubbleTail).Sized(64, 48).Pinned(side, y: pointsUp ? 9 : -9).Turned(pointsUp ? 180 : 0);
        Label = Kit.Body(key, size: 38).Fill(left: 26, top: 14, right: 26, bottom: 22);
        this.Sized(480, 150).PivotAt(side).With(Tail, Label);
    }

    /// <summary>The tip.</summary>
    public Caption Label { get; }

    /// <summary>The point, which can be slid along its side.</summary>
    public Image Tail { get; }
}
