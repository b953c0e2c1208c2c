namespace SixthSlice.Game.Screens.Transition;

/// <summary>The transition: a fade to black, with picture tiles that fly in and out. It swallows the pointer while it exists.</summary>
public sealed partial class FxSceneSwitch : Component
{
    private const float TileStagger = 0.07f;

    // Fading a little past opaque leaves the screen fully covered for the last frames.
    private const float CoveredAlpha = 1.1f;

    private static Live<FxSceneSwitch> _instance;

    /// <summary>Whether the overlay is on screen.</summary>
    public static bool IsShowing => _instance.Value is not null;

    /// <summary>Covers the screen in one second, then calls back.</summary>
    public static void ShowFadeIn(Action? callbackDone)
    {
        var overlay = Prepare(alpha: 0);
        overlay._img.Tween().Fade(CoveredAlpha, seconds: 1).Ease(Ease.Linear).OnComplete(callbackDone);
        Dice.Shuffle(GameStatics._listSpr);
        Dice.Shuffle(GameStatics._listColor);
        overlay.FlyTiles(moveIn: false, delayOf: index => TileStagger * index);
    }

    /// <summary>Uncovers the screen in one second, then removes the overlay.</summary>
    public static void ShowFadeOut()
    {
        // Uncovering must not undo a switch that has begun meanwhile.
        if (Scenes.IsSwitching)
            return;
        var overlay = Prepare(alpha: 1);
        var last = overlay._listPicture.Length - 1;
        overlay._img.Tween().Fade(to: 0, seconds: 0.5f).Delay(0.5f).OnComplete(overlay.Leave);
        overlay.FlyTiles(moveIn: true, delayOf: index => TileStagger * (last - index) + 0.3f);
    }

    private static FxSceneSwitch Prepare(float alpha)
    {
        if (GameStatics._listColor.Count == 0)
        {
            GameStatics._listColor.AddRange(TileColors);
            GameStatics._listSpr.AddRange(TilePictures);
        }

        var overlay = _instance.Value ?? Template.Instantiate();
        _instance = overlay;
        overlay.Node.BringToFront();
        overlay.Tween().KillAll();
        overlay._img.Color = Color.Black.WithAlpha(alpha);
        return overlay;
    }

    private void FlyTiles(bool moveIn, Func<int, float> delayOf)
    {
        foreach (var (index, tile) in _listPicture.Index())
            tile.Init(GameStatics._listSpr[index], GameStatics._listColor[index], moveIn, delayOf(index));
        Sounds.PlaySound(Sounds.Sfx_cutscene);
    }

    private void Leave()
    {
        _instance = null;
        Node.Destroy();
    }
}
