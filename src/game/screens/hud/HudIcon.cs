namespace SixthSlice.Game.Screens.Hud;

/// <summary>One of the small round entries around the table: a picture on a disc, with a caption over its foot.</summary>
public sealed class HudIcon : ButtonCustom
{
    /// <summary>The width of the disc.</summary>
    public const float DiscSize = 126;

    /// <summary>Makes an entry; without a key, its caption is set by code.</summary>
    public HudIcon(string name, Sprite? picture, Action onClick, Tone tone, string key = "") : base(onClick)
    {
        Picture = Kit.Picture(picture, 104);
        Label = Kit.Title(key, size: 32).Sized(166, 48).At(0, -58).Overlaying();
        Face.With(Kit.Picture(Skins.Disc(tone), DiscSize), new Node("Seat").At(0, 10).With(Picture));
        this.Named(name).Sized(140).With(Face, Label);
    }

    /// <summary>The disc with all that lies on it.</summary>
    public Group Face { get; } = new();

    /// <summary>The picture; it rests at its parent's origin.</summary>
    public Image Picture { get; }

    /// <summary>The caption.</summary>
    public Caption Label { get; }

    /// <summary>A hidden tip that hangs under an entry, moved sideways to stay on screen.</summary>
    public static Bubble Tip(string key = "", float shift = 0) => Kit.Bubble(key, pointsUp: true).Shifted(shift).At(0, -112).Hidden();

    /// <summary>Hidden rays to stand behind an entry that has something to give.</summary>
    public static Node Glow() => Kit.Rays(250).Hidden();
}
