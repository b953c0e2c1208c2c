namespace SixthSlice.Game.Screens.Hud;

public sealed partial class MainUI
{
    /// <summary>Whether the board is waiting for a tool's target.</summary>
    public bool IsPowerupView => _groupPowerup.Node.IsActive;

    /// <summary>Takes up a super hammer that has been paid for or granted.</summary>
    public void OnSupperHammerPress() =>
        Aim(Pictures.SuperHammer, "super_hammer", TouchManager.Instance.OnModeSupperHammer, canClose: false);

    /// <summary>Swaps the usual display for the tool's card, or back.</summary>
    public void OnPowerupView(bool isView)
    {
        if (!isView)
            TouchManager.Instance.OnNormalMode();
        _groupNormal.SetActive(!isView);
        _groupPowerup.SetActive(isView);
        TopUI.Enable(!isView);
        CanvasValentine?.Tween().Fade(isView ? 0 : 1, seconds: 0.5f);
    }

    /// <summary>Puts the tool back.</summary>
    public void OnClosePowerupView()
    {
        CameraManager.Instance.OnViewPowerup(false);
        OnPowerupView(false);
    }

    private void AimHammer(bool canClose) => Aim(Pictures.Hammer, "hammer", TouchManager.Instance.OnModeHammer, canClose);

    private void AimSwitch(bool canClose) => Aim(Pictures.Tongs, "drag", TouchManager.Instance.OnModeSwitch, canClose);

    private void Aim(Sprite picture, string key, Action enterMode, bool canClose)
    {
        _groupPowerup.Describe(picture, key, canClose);
        CameraManager.Instance.OnViewPowerup(true);
        enterMode();
        OnPowerupView(true);
    }

    // A merge that was still running can take the last plate away, and with it the only way out of a prepaid tool.
    private void KeepPowerupViewEscapable()
    {
        if (!IsPowerupView || _groupPowerup.CloseButton.Node.IsActive || GameStatics.IsAnimating)
            return;
        if (!GameplayManager.Instance.CheckAmountCake())
            _groupPowerup.CloseButton.SetActive(true);
    }
}
