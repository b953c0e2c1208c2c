namespace SixthSlice.Game.Screens.Dialogs;

/// <summary>
/// The busy overlay. It swallows the pointer over the screen, or over the page that waits (see <see cref="BusyArea"/>),
/// stays at least half a second and outlasts scene changes.
/// </summary>
public sealed partial class Indicator : Component
{
    private const float LeastSeconds = 0.5f;
    private const float LapSeconds = 1.5f;
    private const float DotStagger = 0.1f;

    private static Live<Indicator> _instance;

    private readonly List<Tween> _listTween = [];
    private Tween? _leastDisplay;
    private bool _closesWhenDue;
    private bool _hasTimedOutBefore;

    /// <summary>Whether the overlay is on screen.</summary>
    public static bool IsShowing => _instance.Value is { Node.IsActive: true };

    /// <summary>Shows the overlay until <see cref="Hide"/>, or for <paramref name="timeout"/> seconds if that is above 0.</summary>
    public static void Show(string content, float timeout = 0)
    {
        var indicator = Open(content);
        if (timeout <= 0)
            return;
        indicator._hasTimedOutBefore = true;
        Routines.After(indicator, Wait.Seconds(timeout), Hide);
    }

    /// <summary>Shows the overlay for <paramref name="timeout"/> seconds, then runs an action and hides it.</summary>
    public static void ShowAction(string content, float timeout, Action? action) =>
        Routines.After(Open(content), Wait.Seconds(timeout), () =>
        {
            Faults.Guard(action);
            Hide();
        });

    /// <summary>Hides the overlay, once it has been seen long enough.</summary>
    public static void Hide() => _instance.Value?.Close();

    private static Indicator Open(string content)
    {
        var indicator = _instance.Value ?? Stage.Keep(Template.Build());
        _instance = indicator;
        indicator.SetUp(content);
        return indicator;
    }

    private void SetUp(string content)
    {
        _closesWhenDue = false;
        _area = BusyArea.Current;
        _cover.SetActive(true);
        SetActive(true);
        _leastDisplay?.Kill();
        _leastDisplay = After(LeastSeconds, () => SetActive(!_closesWhenDue));

        ShowLogo();
        StartDots();
        if (_hasTimedOutBefore)
            StopAllRoutines();
        _txtContent.Text = content;
    }

    private void StartDots()
    {
        StopDots();
        foreach (var (index, dot) in _dot.Index())
        {
            var lap = Tween().Value(from: 0, to: 1, LapSeconds, phase => PoseDot(dot, Swing.Evaluate(phase)));
            _listTween.Add(lap.Ease(Ease.Linear).Delay(DotStagger * index).Loops(Engine.Motion.Tween.Forever));
        }
    }

    private void StopDots()
    {
        _listTween.ForEach(tween => tween.Kill());
        _listTween.Clear();
    }

    private void Close()
    {
        StopDots();
        if (_leastDisplay is { IsActive: true })
            _closesWhenDue = true;
        else
            SetActive(false);
    }
}
