namespace SixthSlice.Game.Waiting;

public sealed class MainUI : SingletonQS.Singleton<MainUI>
{
    public bool IsValentine => false;

    public void UpdatePowerUpUI() { }
}
