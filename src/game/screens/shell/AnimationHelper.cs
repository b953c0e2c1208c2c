namespace SixthSlice.Game.Screens.Shell;

/// <summary>The opening and closing animations of popups. Both hold the click lock while they run.</summary>
public static class AnimationHelper
{
    private const float SmallScale = 0.75f;

    /// <summary>The scale of an open panel.</summary>
    public static float multiply { get; set; } = 1;

    /// <summary>Grows the panel with a slight overshoot while it fades in. The completion runs before the lock is released.</summary>
    public static Tween AnimatePopupShowScaleHalf(Image background, Group panel, float speed, Action? completeCallback = null)
    {
        Begin(panel);
        panel.SetActive(true);
        panel.Node.Scale = SmallScale * multiply;
        panel.Alpha = 0;
        background.SetActive(true);

        var start = 0.05f / speed;
        panel.Tween().Fade(to: 1, 0.3f / speed).Delay(start);
        return panel.Tween().Scale(to: multiply, 1 / speed).Ease(Ease.OutBack).Delay(start + 0.25f / speed).OnComplete(() =>
        {
            completeCallback?.Invoke();
            GameStatics.IsAnimating = false;
        });
    }

    /// <summary>Shrinks the panel while it fades out. The lock is released before the completion runs.</summary>
    public static Tween AnimatePopupCloseScaleHalf(Image background, Group panel, float speed, Action? completeCallback = null)
    {
        Begin(panel);
        panel.Tween().Scale(to: SmallScale * multiply, 0.3f / speed).Ease(Ease.InBack);
        return panel.Tween().Fade(to: 0, 0.125f / speed).Delay(0.175f / speed).OnComplete(() =>
        {
            GameStatics.IsAnimating = false;
            panel.SetActive(false);
            background.SetActive(false);
            completeCallback?.Invoke();
        });
    }

    private static void Begin(Group panel)
    {
        GameStatics.IsAnimating = true;
        panel.Tween().Kill();
    }
}
