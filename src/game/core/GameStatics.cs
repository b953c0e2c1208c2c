namespace SixthSlice.Game.Core;

/// <summary>What one screen leaves for the next during a run of the game; none of it is saved.</summary>
public static class GameStatics
{
    /// <summary>The click lock: while it is set, no button or plate reacts.</summary>
    public static bool IsAnimating;

    /// <summary>The cake kind whose unlock is about to be announced.</summary>
    public static int CakeIndex = -1;

    /// <summary>The scene to return to from the bonus level.</summary>
    public static SceneName OLD_SCENE = SceneName.QorLoading;

    /// <summary>The tab that the home screen opens on.</summary>
    public static int IsHomeFrom = 2;

    /// <summary>The section that the shop opens at next.</summary>
    public static TypeShop TypeShopOpen = TypeShop.main;

    /// <summary>The running combo of a shaped table.</summary>
    public static int ValueCombo;

    /// <summary>The count of the combo display.</summary>
    public static int Combo;

    /// <summary>The tutorial's next scripted plate.</summary>
    public static int CakeTutorial;

    /// <summary>Whether the mini-game level drops its props from above.</summary>
    public static bool IsDrop;

    /// <summary>Whether the daily gift has been offered.</summary>
    public static bool IsDailyshow;

    /// <summary>Whether the board is to open the turbo popup, because a quest sent the player there.</summary>
    public static bool IsSpeedyQuest;

    /// <summary>Whether the board is to open the special-cake sale.</summary>
    public static bool IsSaleSpecialCake;

    /// <summary>Whether the mini-game has been announced.</summary>
    public static bool IsShowToastMiniGame;

    /// <summary>Whether the chest on screen is for a level-up.</summary>
    public static bool IsLevelUp;

    /// <summary>Whether the player has just run short of coins.</summary>
    public static bool IsPoor;

    /// <summary>Whether the level in play was entered for an ad or a skip ticket.</summary>
    public static bool IsRewardToPlay;

    /// <summary>Whether the Valentine game was entered with a ticket, which buys more time.</summary>
    public static bool IsPlayWithTicketValentineTimeCountDown;

    /// <summary>Whether the Valentine game was entered with the free ticket.</summary>
    public static bool IsPlayWithFreeTicketValentineInterAds;

    /// <summary>Whether the strip over the banner may open its offer.</summary>
    public static bool IsCanOpenRemoveadsBanner = true;

    /// <summary>4 after a Valentine game, so that the home screen reopens the pass.</summary>
    public static int PreviousGameMode = -1;

    /// <summary>Where the special offer was opened from: 1 the banner's strip, 2 anywhere else.</summary>
    public static int SourceShowSpecial = 2;

    /// <summary>The ad break's place in its rotation of offers.</summary>
    public static int show;

    /// <summary>The push service's token for this device.</summary>
    public static string PushToken = "";

    /// <summary>The colours that scene transitions have yet to use.</summary>
    public static List<Color> _listColor = [];

    /// <summary>The pictures that scene transitions have yet to use.</summary>
    public static List<Sprite> _listSpr = [];

    /// <summary>The newest cake kind unlocked, which reports call the level; -2 once all are.</summary>
    public static int IndexNewCake => DataGameSave.data.lastestCake - 1;

    /// <summary>Whether the game must be updated before it is played.</summary>
    public static bool FORCE_UPDATE => DataGameSave.IsLoaded && DataGameSave.data.IsForceUpdate;

    /// <summary>The difficulty that reports give a level; they have always counted 10 as hard.</summary>
    public static string DifficultyOf(int level) => level switch
    {
        >= 1 and <= 9 => "easy",
        >= 11 and <= 14 => "normal",
        _ => "hard",
    };

    /// <summary>Changes to the bonus level, remembering where to return to.</summary>
    public static void LoadSeasonLevel()
    {
        OLD_SCENE = Scenes.Current;
        Scenes.ChangeScene(SceneName.BonusLevel, true);
    }

    /// <summary>Changes to the mini-game.</summary>
    public static void LoadMiniGame() => Scenes.ChangeScene(SceneName.MiniGame, true);
}
