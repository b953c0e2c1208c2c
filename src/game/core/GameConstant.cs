namespace SixthSlice.Game.Core;

/// <summary>The game's fixed numbers.</summary>
public static partial class GameConstant
{
    // Files
    public const string PATH_CONFIG = "Config/";
    public const string PATH_CONFIG_LANGUAGE = "language_config";
    public const string PATH_CONFIG_REMOTE_CONFIG = "remote_config_game_data";

    // The power-up that is being aimed
    public const int ENUM_STATE_POWER_NORMAL = 0;
    public const int ENUM_STATE_POWER_HAMMER = 1;
    public const int ENUM_STATE_POWER_SWITCH = 2;
    public const int ENUM_STATE_POWER_SUPPER_HAMMER = 3;

    // The board, and its goal and reward once every cake is unlocked
    public const int MAX_SLOT_CAKE = 6;
    public const int LAST_CAKE_INDEX = 31;
    public const int SCORE_INFINITE = 9000;
    public const int COIN_INFINITE = 300;

    // How complete a plate is
    public const int NOT_COMPLETE_CAKE = 0;
    public const int COMPLETE_CAKE_WITH_ONLY_COLOR = 1;
    public const int COMPLETE_CAKE_WITH_OTHER_COLOR = 2;
    public const int UNCOMPLETE_CAKE_WITH_ONLY_COLOR = 3;
    public const int UNCOMPLETE_CAKE_WITH_OTHER_COLOR = 4;

    // Double plates: the offset of the second part, then score bounds and the percent chance at each
    public const float SUB_CAKE_SPAWN_DISTANCE_RIGHT = 1f;
    public const float SUB_CAKE_SPAWN_DISTANCE_UP = 1.1f;
    public const int SUB_CAKE_SPAWN_SCORE = 200;
    public const int SUB_CAKE_SPAWN_SCORE1 = 600;
    public const int SUB_CAKE_SPAWN_SCORE2 = 1000;
    public const int SUB_CAKE_SPAWN_RANDOM = 12;
    public const int SUB_CAKE_SPAWN_RANDOM1 = 14;
    public const int SUB_CAKE_SPAWN_RANDOM2 = 16;

    // Percent chances of a small plate and of a helpful one
    public const int CAKE_PIECE_1_2_RANDOM = 30;
    public const int SOLVE_CAKE_RANDOM = 5;

    // Animations, in seconds
    public const float FOODLID_MOVE_DURATION = 1f;
    public const float PLANT_DURATION_MOVE = 0.4f;
    public const float PLANT_DURATION_POP = 0.1f;
    public const float PLANT_DURATION_ROTATE = 0.002f;
    public const float PLANT_DELAY_ROTATE = 0.1f;
    public const float TIME_DELAY_BTN_SHOW = 1.5f;

    // The total experience that opens a feature
    public const int CAKE_EXP_OPEN_WEEKLY = 800;
    public const int CAKE_EXP_OPEN_TURBO = 500;

    // Timers, in seconds
    public const int TOTAL_TIME_WEEKLY_CONTEST = 604800;
    public const int TIME_RESET_REWARD_STREAK = 900;
    public const int TURBO_TRY_FREE = 60;
    public const int TURBO_WATCH_VIDEO = 120;
    public const int TIME_TRY_DARKMODE = 30;
    public const int DELAY_CHECK_MAIL = 120;

    // Online
    public const int COUNTDOWN_SHOW_UPDATE = 5;
    public const int COUNTDOWN_UPDATE_SCORE = 2;
    public const int COUNTDOWN_UPDATE_PLAYER_INFO = 2;
    public const int COUNTDOWN_CHECK_UPDATE_NEW_VERSION = 2;
    public const int LEADERBOARD_SCORE_API_RANK = 20000;
    public const int CHECK_GET_PLAYER_ID_SCORE = 200;
    public const int SCORE_CHECK_GETPLAYER_UPDATESCORE = 10;

    // Leaderboards
    public const int ENUM_LEADERBOARD_TYPE_OVERALL = 0;
    public const int ENUM_LEADERBOARD_TYPE_DAILY = 1;
    public const int ENUM_LEADERBOARD_TYPE_WEEKLY = 2;
    public const int ENUM_LEADERBOARD_TYPE_MONTHLY = 3;

    // Offers
    public const bool SHOW_CLOSE_OUT_OF_MOVE = true;
    public const int STAR_ADS = 5;
    public const int AMOUNT_SHOW_SUPER_HAMMER = 4;
    public const int SUPERHAMMERIAP = 5;
    public const int SUPERHAMMERIAP1 = 10;
    public const int SUPERHAMMERIAP2 = 20;
    public const int COUNTDOWN_SHOW_SPECIAL_SALEOFF = 3;
    public const int COUNTDOWN_BREAKADS_SHOW_SPECIAL_PACK = 3;

    /// <summary>The most hours between refreshes of the daily deals: a year, so that a cycle ends on a date that there is.</summary>
    public const long MOST_DAILY_DEAL_REFRESH_HOURS = 366 * 24;

    // The piggy bank
    public const int PIGGY_BANK_MAX = 1600;
    public const int PIGGY_BANK_MID = 1200;
    public const int PIGGY_BANK_COIN_ADS = 400;
    public const string PIGGY_BANK_COEFF = "8";
    public const int PIGGY_BANK_BASE = 1;
    public const int PIGGY_BANK_EXTRA = 60;

    // The bonus level and the mini-game
    public const int COUNTDOWN_ENABLE_BONUS_LEVEL = 120;
    public const int SCORE_SHOW_BONUS_LEVEL = 300;
    public const int PRICE_MINIGAME = 50;

    // What wins a level
    public const int ENUM_PLAY_TARGET_TYPE_SCORE = 1;
    public const int ENUM_PLAY_TARGET_TYPE_DESTROY_BOX = 2;
    public const int ENUM_PLAY_TARGET_TYPE_DESTROY_GHOST = 3;
    public const int ENUM_PLAY_TARGET_TYPE_VALENTINE = 4;

    // Halloween
    public const int seasonID = 1;
    public const int SEASON1_IAP_PACK_SALEOFF = 35;
    public const int EVENT1_TICKET_DAILY_FREE = 3;
    public const int EVENT1_AMOUNT_TICKET_IAP = 20;

    // Christmas
    public const int seasonID2 = 2;
    public const int SEASON2_IAP_PACK_SALEOFF = 0;
    public const int XMAS_CAKE_CREATE_INTERVAL = 60;
    public const int XMAS_CAKE_DURATION = 30;
    public const int UNLESS_CANDY_VALUE_NEXT = 500;
    public const int UNLESS_CANDY_POINT_NEXT = 1200;

    // Valentine
    public const int seasonID3 = 3;
    public const int VALENTNE_TIME_COUNTDOWN = 300;
    public const int BONUS_BANK_COIN_VALENTINE = 200;
    public const int BONUS_BANK_HEART_REQUIRE = 40;
    public const int VALENTINE_TICKET_BONUS_DAILY = 1;
    public const int PRICE_BOOSTER_VLT = 100;
}
