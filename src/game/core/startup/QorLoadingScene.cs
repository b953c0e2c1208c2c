namespace SixthSlice.Game.Core.Startup;

/// <summary>The first scene: the managers that last as long as the game, and the view that hides their start.</summary>
public static class QorLoadingScene
{
    /// <summary>Makes the scene loadable.</summary>
    public static void Register() => Stage.RegisterScene(nameof(SceneName.QorLoading), Build);

    /// <summary>The asset manager with the game's own pictures and effects.</summary>
    public static AssetManager BuildAssetManager() => new()
    {
        IsPersistence = true,
        _listSpriteItem = Pictures.Items,
        TextureIcon = Pictures.DefaultAvatar,
        FxPut = TableEffects.Put,
        FxComplete = TableEffects.Complete,
        FxCompleteUI = TableEffects.Showcase,
        FxMini = TableEffects.Match,
    };

    // Objects wake in this order, so every manager after the first finds the save loaded.
    private static Node Build() => new Node().With(
        new QorGameManager { IsPersistence = true },
        BuildAssetManager(),
        new GameResourceDownloads { IsPersistence = true },
        new ConfigManager { IsPersistence = true },
        new LocalizeManager { IsPersistence = true },
        new NetworkManager { IsPersistence = true },
        new RewardManager { IsPersistence = true },
        new SocialLoginManager { IsPersistence = true },
        new IPDetech { IsPersistence = true },
        new Sounds { IsPersistence = true },
        new VibrationManager { IsPersistence = true },
        new FitResoLoading(),
        BuildConnectivityCheck(),
        ServiceObjects.Build(),
        QorSDKSettings.Load() is { PlainLoadingScreen: true } settings
            ? new LoadingScene(settings.GameTips)
            : new QorSDKStarter());

    // Kept, because a slow answer may come after the hand-over.
    private static RegionIdentifier BuildConnectivityCheck()
    {
        var region = new RegionIdentifier();
        return region.And(new InternetCheckerController(region)).And(new DontDestroy());
    }
}
