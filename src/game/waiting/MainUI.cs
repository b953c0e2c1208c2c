/*
 * Takes the board's interface calls, such as score, combo and power-ups, without reacting to them.
 * Its one active step is Start, which fades the screen cover out.
 */
namespace SixthSlice.Game.Waiting;

public sealed class MainUI : SingletonQS.Singleton<MainUI>
{
    public bool IsValentine => false;

    public void UpdatePowerUpUI() { }

    public Vector3 CoinPos => Vector3.Zero;

    /// <summary>
    /// Constant, and independent of IsValentine.
    /// </summary>
    public int GetCakeRangeValentine() => 4;

    public void OnCompleteCake(int cellIndex, CakeController cake) { }

    public void OnOpenSwitch() { }

    public void OnOpenHammer() { }

    public void OnOpenShuffle() { }

    public void IncreaseScore(int score) { }

    public void ShowComboText(int combo, Vector3 position) { }

    public void OnShowGroupNormal() { }

    public void OnPowerupView(bool isView) { }

    protected override void Start() => FxSceneSwitch.ShowFadeOut();
}
