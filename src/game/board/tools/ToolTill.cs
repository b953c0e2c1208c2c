namespace SixthSlice.Game.Board.Tools;

/// <summary>Takes the payment for a tool that is used: one from stock if there is any, else coins.</summary>
internal static class ToolTill
{
    private static DataGameInit Save => DataGameSave.data;

    /// <summary>In the level modes the bar has taken the payment for hammer and switch in advance.</summary>
    private static bool IsPrepaid => Scenes.Current != SceneName.Gameplay;

    /// <summary>Charges a strike of the hammer.</summary>
    public static void ChargeHammer()
    {
        if (IsPrepaid)
            return;
        if (Save.Hammer > 0)
        {
            Save.hammer--;
            CountForQuest();
            BoardReports.ToolUsed("hammer");
        }
        else if (Save.coin >= Save.HammerPrice)
        {
            Save.Coin -= Save.HammerPrice;
            CountForQuest();
            Save.HammerPrice = ToolPrice.Raised(Save.HammerPrice);
            TopUI.InstanceAnimationCoin();
        }
    }

    /// <summary>Charges a strike of the super hammer, unless an ad or a ticket has paid for it.</summary>
    public static void ChargeSuperHammer()
    {
        if (Save.superhammer > 0)
        {
            QorAnalyticsManager.LogEvent("gameplay_supper_hammer_free_click");
            Save.superhammer--;
            CountForQuest();
        }
        else
        {
            if (!Save.IsWatchAdsSuperHammer && Save.coin >= Save.SupperHammerPrice)
                BuySuperHammer();
            Save.IsWatchAdsSuperHammer = false;
            BoardReports.Source("out_of_move_coin", "superhammer", 1);
        }
        BoardReports.Sink("out_of_move", "superhammer", 1);
    }

    /// <summary>Charges a move of a table plate.</summary>
    public static void ChargeSwitch()
    {
        if (IsPrepaid)
            return;
        if (Save.SwitchCake > 0)
        {
            Save.switchCake--;
            CountForQuest();
            QorAnalyticsManager.LogEvent("gameplay_hand_used");
            BoardReports.ToolUsed("tong");
        }
        else if (Save.coin >= Save.SwitchPrice)
        {
            Save.Coin -= Save.SwitchPrice;
            Save.SwitchPrice = ToolPrice.Raised(Save.SwitchPrice);
        }
    }

    /// <summary>Charges a shuffle; false when the player cannot pay for it.</summary>
    public static bool ChargeShuffle()
    {
        if (Save.Shuffle > 0)
        {
            Save.shuffle--;
            CountForQuest();
            QorAnalyticsManager.LogEvent("gameplay_swap_free_click");
        }
        else if (Save.coin >= Save.ShufflePrice)
        {
            BuyShuffle();
        }
        else
        {
            return false;
        }
        BoardReports.ToolUsed("shuffle");
        return true;
    }

    private static void BuySuperHammer()
    {
        QorAnalyticsManager.LogEvent("gameplay_supper_hammer_coin_click");
        QorAnalyticsManager.LogEventSpentVirtualCurrency("super_hammer", Save.SupperHammerPrice, eNumVirtualCurrencyName.COIN);
        CountForQuest();
        Save.Coin -= Save.SupperHammerPrice;
        TopUI.InstanceAnimationCoin();
        Save.SupperHammerPrice = ToolPrice.Raised(Save.SupperHammerPrice, GameSettingScriptable.Instance.MinPriceSupperHammerPowerUp);
        BoardReports.Sink("super_hammer", "coin", Save.SupperHammerPrice);
    }

    private static void BuyShuffle()
    {
        QorAnalyticsManager.LogEvent("gameplay_swap_coin_click");
        QorAnalyticsManager.LogEventSpentVirtualCurrency("swap", Save.ShufflePrice, eNumVirtualCurrencyName.COIN);
        CountForQuest();
        Save.coin -= Save.ShufflePrice;
        TopUI.InstanceAnimationCoin();
        Save.ShufflePrice = ToolPrice.Raised(Save.ShufflePrice);
        // Asked a second time, the counter stops counting and shows the new balance.
        TopUI.InstanceAnimationCoin();
        BoardReports.Sink("swap", "coin", Save.ShufflePrice);
    }

    private static void CountForQuest() => DataGameSave.AddQuestValue((int)TypeQuest.UseTool, 1);
}
