namespace SixthSlice.Game.Screens.Hud;

/// <summary>A tool of the classic bar: locked, or with its stock, or with the price of one more.</summary>
public sealed class ToolButton : Component
{
    private static readonly Vector2 CountSize = new(80, 60);
    private static readonly Vector2 PriceSize = new(160, 60);
    private static readonly Vector2 CountPlace = new(52, -60);
    private static readonly Vector2 PricePlace = new(0, -72);

    private readonly Group _face;
    private readonly Tag _amount = Kit.Tag().At(CountPlace.X, CountPlace.Y).Overlaying().Hidden();
    private readonly Locked _locked;
    private readonly Bubble _tip = Kit.Bubble("tool_locked").At(0, 124).Hidden();
    private readonly ParticleSystem _fx = Glitter.Burst();

    /// <summary>Makes a tool's button.</summary>
    public ToolButton(Tool tool, Action onClick)
    {
        _face = Face(tool, out var picture);
        Picture = picture;
        _locked = new Locked(_face, padlockSize: 76);
        _amount.Label.Fill(left: 2, top: -4, right: 8, bottom: 0);
        var button = Kit.Pressable(tool.ToString(), onClick, _face, _amount, new Node("Latch").At(56, -52).Overlaying().With(_locked.Padlock));
        this.With(button.Sized(Side), _fx, _tip);
    }

    /// <summary>The width and height of a tool's button.</summary>
    public static float Side => 176;

    /// <summary>The tool's picture, which its unlock flies into.</summary>
    public Image Picture { get; }

    /// <summary>A tool on its tile.</summary>
    public static Group Face(Tool tool, out Image picture)
    {
        picture = Kit.Picture(PictureOf(tool), 142).At(0, 8);
        return new Group().With(Kit.Tile(Tone.Sky).Sized(Side), picture);
    }

    /// <summary>The picture of a tool.</summary>
    public static Sprite PictureOf(Tool tool) => tool switch
    {
        Tool.Hammer => Pictures.Hammer,
        Tool.Shuffle => Pictures.Shuffle,
        _ => Pictures.Tongs,
    };

    /// <summary>Shows the tool in full light, or dimmed under its lock.</summary>
    public void ShowUsable(bool isUsable)
    {
        _locked.Show(!isUsable);
        _amount.SetActive(isUsable);
    }

    /// <summary>Shows the stock or, with none left, the price.</summary>
    public void ShowStock(int count, int price)
    {
        // A count sits on the corner like a badge; a price is wider, and hangs centred under the tile.
        _amount.Node.Size = count > 0 ? CountSize : PriceSize;
        var place = count > 0 ? CountPlace : PricePlace;
        _amount.At(place.X, place.Y);
        _amount.Sprite = Skins.Pill(count > 0 ? Tone.Cherry : Tone.Pistachio);
        _amount.Label.Style = Theme.Outlined(count > 0 ? 40 : 32);
        _amount.Saying(count > 0 ? $" {count}" : $" {Inline.Coin} {price}");
    }

    /// <summary>Rattles the lock and says when it opens, unless that is being said.</summary>
    public void ShowWarning()
    {
        if (_tip.Node.IsActive)
            return;
        _locked.Padlock.Jolt();
        _tip.PopUp(seconds: 2);
    }

    /// <summary>Greets the unlocked tool.</summary>
    public void Celebrate()
    {
        Sounds.PlaySound(Sounds.Sfx_Open_Gift);
        this.Pulse(1.1f, seconds: 0.1f);
        _fx.Play();
    }
}
