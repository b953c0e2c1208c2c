namespace SixthSlice.Game.Meta.Weekly;

/// <summary>
/// The contest's entry beside the table: a trophy inside a ring that fills with today's points, the day number on a
/// tag, and the time left in the day. Until the contest opens it stands greyed with a lock and a "?", and a press shakes
/// it and says how much experience opens it; once open, a press opens the contest.
/// </summary>
public sealed class WeeklyContestGroup : Component
{
    private const float RingThickness = 8;
    private const float DiscSize = 92;
    private const float CycleSeconds = 3;
    private const float TipSeconds = 2;
    private const int UnlockExperience = 800;

    // "100%" and "23:59" at their size, which is the least that text may have, are up to 92 wide: a line under the day
    // spans the disc and runs onto the ring, whose outline keeps the figures readable.
    private const float LineWidth = 98;

    // The entry stands by the left edge, so its tip opens towards the middle of the screen.
    private const float TipShift = 190;

    private readonly Node _all = new("WeeklyContest");
    private readonly Image _fillProgress = new(Skins.Dot) { Color = Tone.Pistachio.Base, FillMode = FillMode.Clockwise };
    private readonly Caption _txtDay = Kit.Title(size: 32).Sized(84, 38);
    private readonly Caption _fillValue = Kit.Title(size: 30).Sized(LineWidth, 34);
    private readonly Caption _time = Kit.Title(size: 30).Sized(LineWidth, 34);
    private readonly Image _checker = Kit.Picture(Skins.Disc(Tone.Pistachio), 44).With(Kit.Picture(Signs.Tick, 32)).Hidden();
    private readonly Node _face = new("Face");
    private readonly Group _gray = new Group().Named("Gray");
    private readonly Locked _locked;
    private readonly Bubble _tip = Kit.Bubble("", pointsUp: true).Shifted(TipShift).At(0, -(DiscSize / 2 + RingThickness + 30)).Hidden();
    private bool? _openShown;
    private DateTime _nextDate;
    private long _secondsShown = -1;
    private float _cycle;

    /// <summary>Makes the entry, hidden until it has read the save.</summary>
    public WeeklyContestGroup()
    {
        var ring = new Image(Skins.Dot) { Color = Theme.Cocoa }.Sized(DiscSize + 2 * RingThickness).With(_fillProgress.Fill(3));
        _locked = new Locked(_gray, padlockSize: 48);
        _locked.Show(false);
        this.With(_all.Hidden().With(
            _gray.With(Kit.Pressable("WeeklyContest", OnShowPopup, _face.With(
                ring,
                Kit.Picture(Skins.Disc(Tone.Honey), DiscSize),
                _txtDay.At(0, 16),
                _fillValue.At(0, -18),
                _time.At(0, -18).Hidden())).Sized(DiscSize + 2 * RingThickness)),
            _locked.Padlock.At(-40, -40),
            _checker.At(40, 40).Overlaying(),
            _tip));
    }

    /// <summary>Whether the entry shows.</summary>
    public bool IsShown => _all.IsActive;

    /// <summary>Whether the done mark shows.</summary>
    public bool IsDone => _checker.Node.IsActive;

    /// <summary>The share of today's goal that the ring shows.</summary>
    public float Fill => _fillProgress.FillAmount;

    /// <summary>Whether it stands dimmed and locked, before the contest opens.</summary>
    public bool IsLocked => _locked.IsLocked;

    /// <summary>Whether the hint that names the experience needed shows.</summary>
    public bool IsTipShown => _tip.Node.IsActive;

    /// <summary>The hint that names the experience needed.</summary>
    public string TipText => _tip.Label.Text;

    /// <summary>Whether the time left in the day shows.</summary>
    public bool IsTimeShown => _time.Node.IsActive;

    /// <summary>The day shown, "D" and its number, or "?" while locked.</summary>
    public string DayText => _txtDay.Text;

    private static DataGameInit Save => DataGameSave.data;

    private static bool IsOpen => Save.CanWeekly && DataGameSave.StartTimeContest is not null;

    /// <summary>Reads the week again: the day, and the points of today.</summary>
    public void SetUp()
    {
        _all.SetActive(true);
        _openShown = IsOpen;
        _locked.Show(!IsOpen);
        if (!IsOpen)
        {
            _checker.SetActive(false);
            _time.SetActive(false);
            _fillValue.SetActive(false);
            _fillProgress.FillAmount = 0;
            _txtDay.Text = "?";
            _txtDay.At(0, 0);
            return;
        }

        _tip.SetActive(false);
        _txtDay.At(0, 16);
        if (DataGameSave.IsOutOfDay())
        {
            _checker.SetActive(true);
            _time.SetActive(false);
            _fillValue.SetActive(false);
            _fillProgress.FillAmount = 1;
            _txtDay.Text = "D7";
            return;
        }

        var today = DataGameSave.CurrentIndexWeeklyContest;
        _nextDate = SaveTime.Later(SaveTime.Read(DataGameSave.StartTimeContest), TimeSpan.FromDays(today + 1));
        _cycle = 0;
        _time.SetActive(false);
        _fillValue.SetActive(true);
        _txtDay.Text = $"D{today + 1}";
        UpdateProgress();
    }

    /// <summary>Shows today's points against today's goal; the first time the goal is met a toast says so.</summary>
    public void UpdateProgress()
    {
        if (!IsOpen || WeeklyContest.TodayShare() is not { } share)
            return;
        _fillProgress.FillAmount = Math.Clamp(share, 0, 1);
        _fillValue.Text = $"{(int)(Math.Min(share, 1) * 100)}%";
        var done = share >= 1;
        if (done && !_checker.Node.IsActive)
            _face.Tween().PunchScale(0.25f, seconds: 0.5f);
        _checker.SetActive(done);
        WeeklyContest.CheckTodayComplete();
    }

    /// <inheritdoc/>
    protected override void Start() => SetUp();

    /// <inheritdoc/>
    protected override void Update()
    {
        if (IsOpen != _openShown)
            SetUp();
        if (!IsOpen)
        {
            _checker.SetActive(false);
            _time.SetActive(false);
            return;
        }

        if (DataGameSave.IsOutOfDay())
            return;
        if (Clock.UtcNow >= _nextDate)
        {
            SetUp();
            return;
        }

        AlternateValueAndTime();
        var seconds = (long)(_nextDate - Clock.UtcNow).TotalSeconds;
        if (seconds == _secondsShown)
            return;
        _secondsShown = seconds;
        ShowTimeLeft(seconds);
    }

    // The last hour counts minutes and seconds with a tight colon, for the ring has no room for the spaced one.
    private void ShowTimeLeft(long seconds)
    {
        var left = TimeSpan.FromSeconds(seconds);
        if (left.TotalHours >= 1)
            _time.Say($"{Countdown.Brief(seconds)}");
        else
            _time.Say($"{left.Minutes:D2}:{left.Seconds:D2}");
    }

    // The ring has room for one line under the day: it takes turns between today's share and the time left in the day.
    private void AlternateValueAndTime()
    {
        _cycle += Time.Delta;
        if (_cycle < CycleSeconds)
            return;
        _cycle = 0;
        var showTime = !_time.Node.IsActive;
        _time.SetActive(showTime);
        _fillValue.SetActive(!showTime);
    }

    private void OnShowPopup()
    {
        if (!IsOpen)
        {
            _gray.Jolt();
            _tip.Label.Text = string.Format(LocalizeManager.Text("warning_weekly"), " <sprite=\"icon_xp\" index=0> " + UnlockExperience);
            _tip.PopUp(TipSeconds);
            return;
        }

        QorAnalyticsManager.LogEvent(QorAnalyticsManager.GAMEPLAY_WEEKLY_CONTEST_CLICK);
        PopupWeeklyContest.Show();
    }
}
