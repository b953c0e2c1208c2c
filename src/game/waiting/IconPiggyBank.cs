namespace SixthSlice.Game.Waiting;

public sealed class IconPiggyBank : Singleton<IconPiggyBank>
{
    public void Init() { }
}
