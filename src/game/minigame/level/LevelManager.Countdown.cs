namespace SixthSlice.Game.MiniGame.Level;

public sealed partial class LevelManager
{
    private const float ClearRunSeconds = 1;
    private const float ClearPulseSpacing = 0.7f;
    private const float ClearPulseSeconds = 0.1f;

    private bool _isReviveAsked;

    /// <summary>The seconds left; never below 0. Setting it shows it on the clock.</summary>
    public float TimeGameplay
    {
        get;
        set
        {
            field = MathF.Max(0, value);
            if (field > 0)
                _isReviveAsked = false;
            MatchGame.MainUI.Instance?.ShowTime(field);
        }
    }

    /// <summary>Adds seconds to the clock.</summary>
    public void GetTime(float seconds) => TimeGameplay += seconds;

    /// <summary>Runs the time left down to 0 in a second, the clock pulsing, as a win by targets counts it off.</summary>
    public void ClearTime()
    {
        var left = TimeGameplay;
        var pulses = Math.Max(1, (int)MathF.Round(10 * left / Math.Max(1, _data.Time), MidpointRounding.ToEven));
        for (var pulse = 0; pulse < pulses; pulse++)
        {
            this.After(ClearPulseSpacing / pulses * pulse, () =>
                MatchGame.MainUI.Instance?.TimeLabel.Tween().Scale(from: 1.3f, to: 1, ClearPulseSeconds));
        }
        this.Tween().Value(left, 0, ClearRunSeconds, value => TimeGameplay = value);
    }

    /// <inheritdoc/>
    protected override void Update()
    {
        if (IsOver || Popups.Stacks.Count > 0 || GameStatics.IsAnimating)
            return;
        if (TimeGameplay > 0)
        {
            TimeGameplay -= Time.Delta;
            return;
        }

        // The last triple may still be on its way out of the tray, and may win.
        if (_isReviveAsked || SlotManager.Instance is { IsClearing: true })
            return;
        _isReviveAsked = true;
        MiniGameTutorial.Instance?.OffTut();
        PopupReviveMiniGame.Show();
    }
}
