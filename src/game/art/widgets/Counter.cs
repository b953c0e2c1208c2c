namespace SixthSlice.Game.Art.Widgets;

/// <summary>A pill with a number, and an icon overlapping its left end.</summary>
public sealed class Counter : Image
{
    /// <summary>Makes a counter with room for about five digits.</summary>
    public Counter(Sprite icon) : base(Skins.Track(Tone.Cocoa))
    {
        Icon = Kit.Picture(icon, 100).Pinned(Anchor.Left, x: 14).Overlaying();
        Label = Kit.Title(size: 44).Fill(left: 64, top: 0, right: 22, bottom: 2);
        this.Sized(250, 76).With(Label, Icon);
    }

    /// <summary>What is counted.</summary>
    public Image Icon { get; }

    /// <summary>The number.</summary>
    public Caption Label { get; }

    /// <summary>Puts a plus button on the right end, and returns the button.</summary>
    public ButtonCustom AddPlus(string name, Action onClick)
    {
        Label.Fill(left: 64, top: 0, right: 58, bottom: 2);
        return Node.AddChild(Kit.RoundButton(name, Signs.Plus, onClick, Tone.Pistachio, size: 72).Pinned(Anchor.Right, x: -22).Overlaying());
    }
}
