namespace SixthSlice.Game.Screens.Transition;

/// <summary>One picture tile of the transition, at home in the middle of its cell.</summary>
public sealed class InitPicture : Component
{
    private const float FlightSeconds = 0.3f;

    private readonly Image _bg = new Image().Fill(-1);
    private readonly Image _imgMain = Kit.Picture(sprite: null, size: 320);
    private readonly Vector3 _posDes;

    /// <summary>Makes a tile that flies between its home and <paramref name="away"/>.</summary>
    public InitPicture(Vector3 away)
    {
        _posDes = away;
        this.Fill().With(
            _bg,
            new Image(Skins.Sprinkles) { Alpha = 0.3f }.Fill(),
            new Image(Skins.Glow) { Alpha = 0.75f, Detail = 0.3f }.Sized(540),
            _imgMain);
    }

    /// <summary>Whether each flight may use the opposite side instead.</summary>
    public bool IsMove { get; init; }

    /// <summary>Dresses the tile and flies it home, or away when <paramref name="moveIn"/> says that the scene is moving in.</summary>
    public void Init(Sprite sprite, Color color, bool moveIn, float delay)
    {
        _imgMain.Sprite = sprite;
        _bg.Color = color;
        var away = IsMove && Dice.Range(0, 2) == 1 ? -_posDes : _posDes;
        Node.LocalPosition = moveIn ? Vector3.Zero : away;
        Tween().MoveLocal(moveIn ? away : Vector3.Zero, FlightSeconds).Ease(moveIn ? Ease.InQuad : Ease.OutQuad).Delay(delay);
    }
}
