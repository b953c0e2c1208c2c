namespace SixthSlice.Game.Core.Save.Record;

// The file lists these properties after the fields and in this order, so their setters also run while a save is read.
public sealed partial class DataGameInit
{
    /// <summary>The length of a contest week.</summary>
    public const int DaysPerContest = 7;

    /// <summary>The mini-game tickets that each day brings.</summary>
    public const int DailyMiniGameTickets = 3;

    private const int FirstPowerUpPrice = 100;
    private const int FirstSuperHammerPrice = 200;
    private const int LevelsPerChapter = 10;

    /// <summary>Hammers in stock; writing refreshes the power-up bar.</summary>
    public int hammer
    {
        get => Hammer;
        set => Restock(ref Hammer, value);
    }

    /// <summary>Shuffles in stock; writing refreshes the power-up bar.</summary>
    public int shuffle
    {
        get => Shuffle;
        set => Restock(ref Shuffle, value);
    }

    /// <summary>Switches in stock; writing refreshes the power-up bar.</summary>
    public int switchCake
    {
        get => SwitchCake;
        set => Restock(ref SwitchCake, value);
    }

    /// <summary>The page of the Halloween map, from 0.</summary>
    public int ChapterEvent => LevelEvent / LevelsPerChapter;

    /// <summary>The Halloween level within its page, from 1.</summary>
    public int LevelChapterEvent => LevelEvent % LevelsPerChapter + 1;

    /// <summary>Coins in the piggy bank; writing keeps them within its size and refreshes its views.</summary>
    public int CoinPiggy
    {
        get => coinPiggy;
        set
        {
            coinPiggy = (int)Math.Clamp(value, 0, Math.Max(0, GameRemoteConfigValues.piggy_bank_max));
            IconPiggyBank.Instance?.Init();
            PopupPiggyBank.GetCoinPiggy();
        }
    }

    /// <summary>Skip tickets in stock; writing refreshes their displays.</summary>
    public int AmountSkipTicket
    {
        get => amountSkipTicket;
        set
        {
            amountSkipTicket = value;
            SkipTicketManager.InitTicket();
        }
    }

    /// <summary>The player's coins; writing has the top bar count to the new amount.</summary>
    public int Coin
    {
        get => coin;
        set
        {
            coin = value;
            TopUI.InstanceAnimationCoin();
        }
    }

    /// <summary>Valentine tickets, bought and free together.</summary>
    public int TotalSeasonPassTicket => Gains.Add(SeasonPassTicket, SeasonPassTicketFree);

    /// <summary>Clears the score, the board and the raised prices of a run that has ended.</summary>
    public void ClearRun()
    {
        score = saveScore = combo = 0;
        CurrentSaveUnless = null;
        CurrentSaveSpawnSlot = null;
        HammerPrice = ShufflePrice = SwitchPrice = FirstPowerUpPrice;
        SupperHammerPrice = FirstSuperHammerPrice;
        IsWatchAdsSuperHammer = true;
    }

    private static void Restock(ref int stock, int amount)
    {
        stock = amount;
        MainUI.Instance?.UpdatePowerUpUI();
    }
}
