namespace SixthSlice.Game.Meta.Bakery;

/// <summary>A picture of one plate with five pieces of a kind, as the bakery shows its cakes.</summary>
public sealed class CakeShowcase : Component
{
    private const float Span = 1.3f;
    private const float Pitch = 45;
    private const float SpinSeconds = 2;

    private readonly ModelView _view = new ModelView(Span, Pitch) { Target = new Vector3(0, 0.12f, 0) };
    private CakeController? _cake;

    /// <summary>Makes an empty picture of a size.</summary>
    public CakeShowcase(float size) => this.Sized(size).With(_view.Fill());

    /// <summary>The plate in the picture, if there is one.</summary>
    public CakeController? cake => _cake;

    /// <summary>Puts a kind on the plate, or clears it for a negative kind.</summary>
    public void Show(int kind)
    {
        _cake?.Recycle();
        _cake = null;
        if (ConfigManager.Instance.GetCake(kind) is null)
            return;
        _cake = CakePoolManager.Instance.Spawn5Piece(kind, _view);
        _cake.Node.LocalPosition = Vector3.Zero;
        _cake.Node.LocalRotation = Quaternion.Identity;
        _cake.ScaleMin();
    }

    /// <summary>Turns the cake on its plate, or stops it.</summary>
    public void Spin(bool isSpinning) => _cake?.AnimCakeRotate(isSpinning, SpinSeconds);
}
