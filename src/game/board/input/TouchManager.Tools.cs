/*
 * Runs the hammers and the switch tool from the press to the charge. UseToolOn either starts a
 * drag, which ends in OnCompleteSwitch once the plate is placed, or calls PlayHammer, which
 * remembers the plate and starts the rig. OnCompleteBreak then handles the landing and OnOffHammer
 * the end of the strike, in that order. A tool is charged only when its work is done, not when it
 * is chosen.
 */
namespace SixthSlice.Game.Board.Input;

public sealed partial class TouchManager
{
    private const float MusicUnderStrike = 0.3f;
    private const float SuperStrikeShakeSeconds = 2.5f;
    private const float EffectSeconds = 1.5f;
    private const float SlowMotionDelay = 0.12f;
    private const float SlowMotionSeconds = 1.2f;
    private const float SlowMotionScale = 0.3f;

    /// <summary>The plate that a hammer is about to hit.</summary>
    private CakeController? _currentProcess;

    /// <summary>The strike lands: the plate goes, the tool is charged and the rest of the table jumps.</summary>
    public void OnCompleteBreak()
    {
        // The field is cleared below, so a second call for the same strike neither hits nor
        // charges again.
        if (_currentProcess is not { } plate)
            return;
        var impact = _rig.Node.Position;
        Board.OnHammerCake(plate, _rig.IsSuper);
        if (_rig.IsSuper)
        {
            Pool.Despawn(Pool.Spawn(HammerEffects.SuperHammer, impact), EffectSeconds);
            StartRoutine(SlowMotion());
            ToolTill.ChargeSuperHammer();
        }
        else
        {
            Pool.Despawn(Pool.Spawn(HammerEffects.Hammer, impact), EffectSeconds);
            ToolTill.ChargeHammer();
        }
        // Common to both hammers; the mode is back to Normal and the plate is gone before the
        // board is saved.
        Board.Ripple(impact);
        Mode = TouchMode.Normal;
        _currentProcess = null;
        Board.SaveCakeGameplay();
    }

    /// <summary>The strike is over: back to the normal view.</summary>
    public void OnOffHammer()
    {
        LeavePowerupView();
        MainUI.Instance?.UpdatePowerUpUI();
        _rig.PutAway();
        // The check for a lost game waits until the strike is over and the normal view is back.
        Board.CheckClassicLose();
    }

    private static void LeavePowerupView()
    {
        CameraManager.Instance.OnViewPowerup(false);
        MainUI.Instance?.OnPowerupView(false);
    }

    private static IEnumerator<Wait> SlowMotion()
    {
        // Real seconds, so the delay does not depend on the time scale. It lets the impact show at
        // full speed before the clock slows to 0.3.
        yield return Wait.RealSeconds(SlowMotionDelay);
        Time.Scale = SlowMotionScale;
        // Not a wait of this routine: the clock must recover even if the scene ends first.
        Tweens.After(SlowMotionSeconds, () => Time.Scale = 1);
    }

    private void UseToolOn(CakeController plate)
    {
        // Setting _currentSelect is enough to start the drag: Update treats the plate like a
        // picked one from the next frame.
        if (Mode == TouchMode.Switch)
            _currentSelect = plate;
        else
            PlayHammer(plate, isSuper: Mode == TouchMode.SupperHammer);
    }

    private void PlayHammer(CakeController plate, bool isSuper)
    {
        // Set before the rig strikes, because OnCompleteBreak does nothing without it.
        _currentProcess = plate;
        Tick();
        Sounds.PlaySound(Sounds.Sfx_Tap);
        // Update ignores new presses while this is set, so no other plate can be picked during the
        // strike.
        GameStatics.IsAnimating = true;
        plate.AnimCakeRotate(isRotate: true, timeRotate: 1);
        if (isSuper)
        {
            Sounds.SetVolumeBGM(MusicUnderStrike);
            plate.Tween().ShakeScale(SuperStrikeShakeSeconds, new Vector3(0.2f));
        }
        _rig.Strike(plate.Node.Position, isSuper);
        QorAnalyticsManager.LogEvent(isSuper ? "gameplay_supper_hammer_used" : "gameplay_hammer_used");
    }

    private void OnCompleteSwitch()
    {
        Mode = TouchMode.Normal;
        LeavePowerupView();
        // Charged before the display is refreshed, so the refresh comes after the change.
        ToolTill.ChargeSwitch();
        MainUI.Instance?.UpdatePowerUpUI();
    }
}
