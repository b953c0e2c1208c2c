namespace SixthSlice.Game.Board.Tools;

/// <summary>The two moments of a hammer's clip that the game acts on.</summary>
internal static class PowerUpAnimationEvent
{
    private const float MusicInPlay = 0.75f;

    /// <summary>The head meets the plate.</summary>
    public static void OnHammer() => TouchManager.Instance.OnCompleteBreak();

    /// <summary>The hammer has gone.</summary>
    public static void OnOffHammer()
    {
        GameStatics.IsAnimating = false;
        TouchManager.Instance.OnOffHammer();
        Sounds.SetVolumeBGM(MusicInPlay);
    }
}
