namespace SixthSlice.Game.Art.Widgets;

/// <summary>A title on a ribbon with folded tails.</summary>
public sealed class Ribbon : Image
{
    /// <summary>Makes a ribbon as wide as a dialog's.</summary>
    public Ribbon(string key, Tone tone) : base(Skins.Ribbon(tone))
    {
        // The label keeps to the band, whatever size the ribbon is given.
        Label = Kit.Title(key, size: 70).Fill(left: 96, top: 0, right: 96, bottom: 0);
        Label.Node.AnchorMin = new Vector2(0, 0.26f);
        this.Sized(740, 170).With(Label);
    }

    /// <summary>The title.</summary>
    public Caption Label { get; }

    /// <summary>Changes the colour of the cloth.</summary>
    public void SetTone(Tone tone) => Sprite = Skins.Ribbon(tone);
}
