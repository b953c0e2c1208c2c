namespace SixthSlice.Game.Screens.Effects;

/// <summary>Lets gains float up over their counters.</summary>
public sealed class EffectManager : Singleton<EffectManager>
{
    private const float ScatterRadius = 30;
    private const float Rise = 40;
    private const float LifeSeconds = 2;

    private readonly Template<Caption> _txtFxCoin = new("Prefabs/Effect/Floating Text", () => Kit.Title(size: 52).Sized(320, 80));

    /// <summary>Shows a plus sign and a number, and perhaps a coin, that rise from a place and fade.</summary>
    public void SetFxCoinUp(int valueBonus, SceneObject Pos, Color Color, bool RandomPos, bool HaveCoin)
    {
        var start = RandomPos ? Scatter() : Vector2.Zero;
        var text = Pool.Spawn(_txtFxCoin, Pos).At(start.X, start.Y).Colored(Color);
        text.Text = HaveCoin ? $"+{valueBonus}{Inline.Coin} " : $"+{valueBonus}";
        text.Alpha = 1;
        text.Tween().SlideY(start.Y + Rise, seconds: 0.5f);
        text.Tween().Fade(0, seconds: 0.5f).Delay(0.7f);
        Pool.Despawn(text, LifeSeconds);
    }

    private static Vector2 Scatter()
    {
        var (sin, cos) = MathF.SinCos(Dice.Value * MathF.Tau);
        return new Vector2(cos, sin) * (MathF.Sqrt(Dice.Value) * ScatterRadius);
    }
}
