namespace SixthSlice.Game.Screens.Dialogs;

/// <summary>
/// A short text that pops in as soon as it is asked for, stays a moment, then rises and fades. One asked for meanwhile
/// is only heard.
/// </summary>
public sealed partial class Toast : Component
{
    private const float StartY = -180;
    private const float EndY = 125;
    private const float HoldSeconds = 2.5f;

    private static Live<Toast> _instance;

    private bool _isStop;
    private bool _isShown;
    private bool _isLeaving;

    /// <summary>Shows a localised text.</summary>
    public static void Show(string content) => CheckInstance(toast => toast.Play(content, icon: null));

    /// <summary>Shows a localised text beside an icon.</summary>
    public static void ShowIcon(string content, TypeToast type) => CheckInstance(toast => toast.Play(content, IconOf(type)));

    private static void CheckInstance(Action<Toast> completed)
    {
        if (_instance.Value is { } toast)
        {
            completed(toast);
            return;
        }
        Template.LoadAsync(template =>
        {
            _instance = _instance.Value ?? template.Instantiate(Popups.CanvasPopup3);
            CheckInstance(completed);
        });
    }

    private void Play(string content, Sprite? icon)
    {
        Sounds.PlaySound(Sounds.Sfx_Toast_Gameplay);
        if (_isStop)
            return;

        _isStop = true;
        Fill(content, icon);
        PopIn();
    }

    private void PopIn()
    {
        _isShown = true;
        _canvas.Alpha = 1;
        // It fades in from the next frame on, once a popup that opens with it has been laid out and can be made way for.
        _room.Alpha = 0;
        _hadRoom = false;
        _render.At(0, Place());
        _render.Tween().Scale(from: 0, to: 1, seconds: 0.3f).Ease(Ease.OutBack).OnComplete(() => After(HoldSeconds, Leave).Scaled());
    }

    private void Leave()
    {
        _isLeaving = true;
        QorTween.MoveAnchorY(_render.Node, RiseEnd(), duration: 1);
        _canvas.Tween().Fade(to: 0, seconds: 1.1f).Ease(Ease.InQuint).OnComplete(() =>
        {
            _isStop = _isShown = _isLeaving = false;
            _txtContent.Text = "";
        });
    }
}
