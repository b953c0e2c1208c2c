namespace SixthSlice.Game.Meta.Weekly;

/// <summary>
/// The contest's strip on Home: the seven days of the week as beads, locked ahead of today and ticked once complete,
/// the day number, the time left in the week, and a dot when a chest waits or a missed day can still be made up.
/// </summary>
public sealed class WeeklyContestMiniShow : Singleton<WeeklyContestMiniShow>
{
    /// <summary>The size of the strip.</summary>
    public static readonly Vector2 Size = new(352, 118);

    private const float Bead = 44;
    private const float BeadPitch = 48;

    private readonly Image[] _locks = new Image[WeeklyContest.Days];
    private readonly Image[] _checks = new Image[WeeklyContest.Days];
    private readonly Image[] _today = new Image[WeeklyContest.Days];
    private readonly Caption _txtDay = Kit.Title(size: 34).Sized(90, 44);
    private readonly Caption _timeCountDown = Kit.Title(size: 34).Sized(240, 50);
    private readonly Image _noti;
    private long _secondsShown = -1;
    private int _dayShown = int.MinValue;

    /// <summary>Makes the strip; <paramref name="noti"/> is the attention dot, worn by the contest's own button.</summary>
    public WeeklyContestMiniShow(Image noti)
    {
        _noti = noti;
        var beads = new Node("Days").At(0, -22);
        for (var day = 0; day < WeeklyContest.Days; day++)
        {
            _today[day] = new Image(Skins.Dot) { Color = Tone.Honey.Light }.Sized(Bead + 10).Hidden();
            _checks[day] = Kit.Picture(Skins.Disc(Tone.Pistachio), Bead).With(Kit.Picture(Signs.Tick, 30)).Hidden();
            _locks[day] = Kit.Picture(Icons.Lock, 30).Hidden();
            beads.With(new Node($"Day{day + 1}").At((day - 3) * BeadPitch, 0).With(
                _today[day],
                Kit.Picture(Skins.Disc(Tone.Cream), Bead),
                _checks[day],
                _locks[day]));
        }

        this.Sized(Size.X, Size.Y).With(
            new Image(Skins.Pill(Tone.Cocoa)) { Alpha = 0.55f }.Fill(),
            _txtDay.At(-118, 28),
            _timeCountDown.At(48, 28),
            beads);
    }

    /// <summary>Whether the lock of a day shows.</summary>
    public bool IsLocked(int day) => _locks[day].Node.IsActive;

    /// <summary>Whether the tick of a day shows.</summary>
    public bool IsTicked(int day) => _checks[day].Node.IsActive;

    /// <summary>Whether the attention dot shows.</summary>
    public bool HasDot => _noti.Node.IsActive;

    /// <summary>The day shown, "D" and its number.</summary>
    public string DayText => _txtDay.Text;

    private static DataGameInit Save => DataGameSave.data;

    /// <summary>Shows the week as the save has it.</summary>
    public void Init()
    {
        if (!Save.CanWeekly || DataGameSave.StartTimeContest is null)
        {
            _noti.SetActive(false);
            return;
        }

        var over = DataGameSave.IsOutOfDay();
        var today = DataGameSave.CurrentIndexWeeklyContest;
        for (var day = 0; day < WeeklyContest.Days; day++)
        {
            _locks[day].SetActive(!over && day > today);
            _checks[day].SetActive(Save.weeklyContest[day] is { isCompleted: true });
            _today[day].SetActive(!over && day == today);
        }

        _txtDay.Text = over ? "D7" : $"D{today + 1}";
        _noti.SetActive(WeeklyContest.ClaimableChest() >= 0 || WeeklyContest.HasMissedDay());
        _dayShown = WeeklyContest.DaysSinceStart;
    }

    /// <inheritdoc/>
    protected override void Start()
    {
        Init();
        Update();
    }

    /// <inheritdoc/>
    protected override void Update()
    {
        if (Save.CanWeekly && DataGameSave.StartTimeContest is not null)
            ShowTimeLeft();
    }

    private void ShowTimeLeft()
    {
        if (WeeklyContest.DaysSinceStart != _dayShown)
        {
            _dayShown = WeeklyContest.DaysSinceStart;
            Init();
        }

        var seconds = DataGameSave.IsOutOfDay() ? 0 : WeeklyContest.SecondsLeft;
        if (seconds == _secondsShown)
            return;
        _secondsShown = seconds;
        _timeCountDown.Say($"{Countdown.Lettered(seconds)}");
    }
}
