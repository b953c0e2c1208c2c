namespace SixthSlice.Engine.Services;

/// <summary>What a player did with the banner.</summary>
public enum BannerActivity
{
    Clicked,
    ScreenPresented,
    ScreenDismissed,
    LeftApplication,
}

/// <summary>The banner at the bottom of the screen.</summary>
public interface IBannerAd
{
    /// <summary>A banner can be displayed.</summary>
    event Action? Loaded;

    /// <summary>No banner could be loaded.</summary>
    event Action<ServiceError>? LoadFailed;

    /// <summary>The player has done something with the banner.</summary>
    event Action<BannerActivity>? Used;

    /// <summary>The nominal size; zero for a banner that adapts to the screen.</summary>
    Vector2 Size { get; }

    /// <summary>Loads a banner, which stays hidden until it is displayed.</summary>
    void Load();

    /// <summary>Displays the loaded banner.</summary>
    void Display();

    /// <summary>Hides the banner and keeps it loaded.</summary>
    void Hide();
}
