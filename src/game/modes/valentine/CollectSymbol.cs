namespace SixthSlice.Game.Modes.Valentine;

/// <summary>The X or O that pops up over a plate that has left its cell, rises and fades.</summary>
public sealed class CollectSymbol : Component
{
    private const float LifeSeconds = 1.5f;

    private static readonly Template<CollectSymbol> Template = new("CollectSymbol", () => new CollectSymbol());

    private readonly SpriteRenderer _imgMain = new(Xoxo.X, width: 0.9f) { IsBillboard = true, IsOnTop = true };

    private CollectSymbol() => this.With(_imgMain);

    /// <summary>Pops a symbol up at a point of the table.</summary>
    public static void Spawn(Vector3 position, bool isO) => Pool.Spawn(Template, position).Init(isO ? 1 : 0);

    /// <summary>Shows the X (0) or the O (1), and sends it back to the pool once it has faded.</summary>
    public void Init(int symbol)
    {
        _imgMain.Sprite = symbol == 0 ? Xoxo.X : Xoxo.O;
        _imgMain.Alpha = 0;
        Tween().MoveLocal(Node.LocalPosition + new Vector3(0, 0.5f, 0), 1);
        _imgMain.Tween().Scale(from: 0, to: 1, seconds: 0.5f).Ease(Ease.OutBack);
        _imgMain.Tween().Fade(1, 0.5f);
        _imgMain.Tween().Fade(0, 0.5f).Delay(1);
        Pool.Despawn(this, LifeSeconds);
    }
}
