namespace SixthSlice.Game.Screens.Effects;

/// <summary>Shows a newly available icon large over a dimmed screen, and flies it into its slot.</summary>
public sealed class FxAnimNew : Singleton<FxAnimNew>
{
    private const float ShownScale = 2;
    private const float DimAlpha = 0.7f;
    private const float FadeSeconds = 0.25f;
    private const float TakeOffAt = 1.5f;
    private const float FlightSeconds = 1;

    // While a popup is open the flight goes on beneath it, so that its dim does not grey the popup out.
    private const int UnderPopups = CanvasOrder.Popup - 1;

    private readonly Queue<(Image Target, Action? OnComplete)> _flights = [];
    private readonly Canvas _canvas = new(CanvasOrder.Fx);
    private readonly Image _bgreward = new Image { Color = Color.Clear, BlocksPointer = true }.OnLayer("UI").Fill().Hidden();
    private readonly Node _burst = new Node("Burst").With(Kit.Rays(900), new Twinkles(radius: 260));
    private readonly Image _img = new Image { Detail = ShownScale }.Hidden();

    /// <summary>Makes the effect on a canvas of its own.</summary>
    public FxAnimNew() => this.With(_canvas.With(_bgreward.With(_burst), _img));

    /// <summary>The place among the layers that the flight is drawn at now.</summary>
    public int Order => _canvas.Order;

    /// <summary>Flies the picture of <paramref name="target"/> in, after any flights that were asked for earlier.</summary>
    public void SetAnim(Image target, Action? onComplete = null)
    {
        _flights.Enqueue((target, onComplete));
        if (_flights.Count == 1)
            Fly(target);
    }

    private void Fly(Image target)
    {
        _img.Sprite = target.Sprite;
        _img.Node.Size = target.Node.Rect.Size;
        _img.At(0, 0).Scaled(ShownScale).SetActive(true);
        Sounds.PlaySound(Sounds.Sfx_Level_up);
        GameStatics.IsAnimating = true;
        _bgreward.Color = Color.Clear;
        _bgreward.SetActive(true);
        _burst.Scale = 0;

        Tween().Sequence()
            .Then(_bgreward.Tween().Fade(DimAlpha, FadeSeconds))
            .Then(_burst.Tween().Scale(1, FadeSeconds).Ease(Ease.OutBack))
            .Insert(TakeOffAt, _img.Tween().Value(0, 1, FlightSeconds, share => Approach(target, share)).Ease(Ease.InBack))
            .Insert(TakeOffAt, _burst.Tween().Scale(0, FadeSeconds))
            .Insert(TakeOffAt, _bgreward.Tween().Fade(0, FadeSeconds))
            .Call(TakeOffAt + FadeSeconds, Uncover)
            .OnComplete(Land);
    }

    // The slot is looked up at every step, since it may slide or be shown only after the flight has begun.
    private void Approach(Image target, float share)
    {
        _img.Node.Position = target.Node.Position * share;
        _img.Node.Scale = float.Lerp(ShownScale, 1, share);
    }

    private void Uncover()
    {
        GameStatics.IsAnimating = false;
        _bgreward.SetActive(false);
    }

    private void Land()
    {
        _img.SetActive(false);
        var onComplete = _flights.Dequeue().OnComplete;
        if (_flights.TryPeek(out var next))
            Fly(next.Target);
        if (onComplete is null)
            return;
        Sounds.PlaySound(Sounds.Sfx_Open_Gift);
        onComplete();
    }

    /// <inheritdoc/>
    protected override void LateUpdate() => _canvas.Order = Popups.Stacks.Exists(IsOpen) ? UnderPopups : CanvasOrder.Fx;

    private static bool IsOpen(Popups popup) => popup.IsOpen;
}
