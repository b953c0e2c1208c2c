namespace SixthSlice.Game.Screens.Hud;

/// <summary>One of the four marks of the Valentine display, lit by an X or an O and put out by a heart.</summary>
public sealed class XoMark : Component
{
    /// <summary>Makes a mark, with a socket that stays when the mark is out.</summary>
    public XoMark(Sprite symbol) => this.Sized(80).With(Kit.Picture(symbol, 80));

    /// <summary>Where the mark rests.</summary>
    public Vector3 Rest { get; set; }
}
