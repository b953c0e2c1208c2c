namespace SixthSlice.Game.MiniGame.Hud;

/// <summary>The boosters of the mini-game.</summary>
public enum TypeBooster
{
    /// <summary>The hint, which draws props from the pile into the tray.</summary>
    Magnet = 1,

    /// <summary>Takes the rightmost prop of the tray back to the pile.</summary>
    Undo = 2,

    /// <summary>Tosses the pile.</summary>
    Shuffle = 3,
}
