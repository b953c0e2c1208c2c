namespace SixthSlice.Game.Board.Tools;

/// <summary>How the price of a tool climbs each time that one is bought with coins.</summary>
public static class ToolPrice
{
    private const float Step = 0.3f;

    /// <summary>The next price of a hammer, a switch or a shuffle.</summary>
    public static int Raised(int price) => Raised(price, GameSettingScriptable.Instance.MinPriceNormalPowerUp);

    /// <summary>The next price under a ceiling.</summary>
    public static int Raised(int price, int ceiling) => Math.Min(ceiling, price + (int)MathF.Round(price * Step));
}
