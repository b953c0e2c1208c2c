namespace SixthSlice.Game.Core.Settings;

/// <summary>The designers' tuning of speeds, rewards and prices.</summary>
public sealed class GameSettingScriptable
{
    /// <summary>The packaged asset that these settings are read from.</summary>
    public const string AssetPath = "Setting/GameSettingScriptable";

    /// <summary>The seconds that bars fill and numbers roll for.</summary>
    public float DurationIEnumerator = 0.5f;

    /// <summary>The experience for a completed plate.</summary>
    public int BaseExpCake = 20;

    /// <summary>The price above which a hammer, switch or shuffle never rises.</summary>
    public int MinPriceNormalPowerUp = 1382;

    /// <summary>The price above which a super hammer never rises.</summary>
    public int MinPriceSupperHammerPowerUp = 2759;

    /// <summary>The points that complete each day of the weekly contest.</summary>
    public int[] weeklyContestValue = [450, 500, 650, 700, 750, 800, 850];

    /// <summary>The packaged tuning, read once.</summary>
    public static GameSettingScriptable Instance =>
        field ??= Resources.LoadSettings<GameSettingScriptable>(AssetPath)!;
}
