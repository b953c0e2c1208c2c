namespace SixthSlice.Game.Board.Widgets;

/// <summary>The banner that pops in to say how little time is left.</summary>
public sealed class ToastTimeCountdown : Component
{
    private const float PopSeconds = 0.3f;
    private const float StaySeconds = 4;

    private readonly Caption _txtContent = Kit.Title(size: 56);
    private readonly Image _render = new(Skins.Button(Tone.Cherry));

    /// <summary>Makes the banner, hidden.</summary>
    public ToastTimeCountdown() => this.With(_render.Sized(640, 130).Hidden().With(
        Kit.Picture(Pictures.Stopwatch, 160).Pinned(Anchor.Left, 40, 10),
        _txtContent.Fill(left: 130, top: 8, right: 36, bottom: 22)));

    /// <summary>Pops the banner in, unless it is there; it leaves after a while unless told to stay.</summary>
    public void OnAppear(bool isIgnoreDissapear)
    {
        if (_render.Node.IsActive)
            return;
        _render.SetActive(true);
        _render.Tween().Scale(from: 0, to: 1, PopSeconds).Ease(Ease.OutBack);
        if (!isIgnoreDissapear)
            _render.After(PopSeconds + StaySeconds, OnDissapear);
    }

    /// <summary>Sets what the banner says.</summary>
    public void SetString(string content) => _txtContent.Text = content;

    /// <summary>Pops the banner out.</summary>
    public void OnDissapear()
    {
        _render.Tween().Kill();
        _render.Tween().Scale(0, PopSeconds).Ease(Ease.InBack).OnComplete(() => _render.SetActive(false));
    }
}
