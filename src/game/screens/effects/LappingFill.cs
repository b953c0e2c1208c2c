namespace SixthSlice.Game.Screens.Effects;

/// <summary>Fills a bar that starts over from empty when it passes its end.</summary>
public static class LappingFill
{
    /// <summary>What the bar shows for a fill that may have passed the end.</summary>
    public static float Lapped(float fill) => fill >= 1 ? fill - 1 : fill;

    /// <summary>Runs the bar evenly from one fill to another, on game time.</summary>
    public static IEnumerator<Wait> Run(ProgressBar bar, float from, float to)
    {
        var duration = GameSettingScriptable.Instance.DurationIEnumerator;
        for (var left = duration; left > 0; left -= Time.Delta)
        {
            bar.Value = Lapped(float.Lerp(to, from, left / duration));
            yield return Wait.EndOfFrame;
        }
        bar.Value = Lapped(to);
    }
}
