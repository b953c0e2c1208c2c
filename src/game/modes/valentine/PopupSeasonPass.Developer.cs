/*
 * Lets a tester change the season's progress from the keyboard and see the result at once.
 * ReadDeveloperKeys acts on at most one key per call and passes a change to Rebuild, which applies
 * it to the save data and redraws the popup. The hack buttons go through Rebuild as well.
 */
namespace SixthSlice.Game.Modes.Valentine;

public sealed partial class PopupSeasonPass
{
    // The test tool's keys, which move the pass along without playing.
    private void ReadDeveloperKeys()
    {
        if (DeveloperKeys.WasPressed(Key.P))
            Rebuild(() => DataGameSave.Heart++);
        else if (DeveloperKeys.WasPressed(Key.A))
            Rebuild(OnHackLevel);
        else if (DeveloperKeys.WasPressed(Key.N))
            Rebuild(() => { OnReset(); Save.SeasonPassTicket = Save.SeasonPassTicketFree = 0; });
        else if (DeveloperKeys.WasPressed(Key.Z))
            Rebuild(ClaimAllButLast);
    }

    private void Rebuild(Action change)
    {
        change();
        // InitCommon calls OnChooseTab(0), which returns early when that tab is already current;
        // -1 forces the redraw.
        _currentTab = -1;
        InitCommon();
    }

    private void OnHackLevel()
    {
        Save.SeasonPassHeart = 0;
        Save.SeasonPassValentineLevel = Math.Min(Save.SeasonPassValentineLevel + 1, ConfigManager.Instance.GetSeasonPassConfigElementCount());
    }

    private void OnReset()
    {
        Save.IsSeasonPassPremium = false;
        Save.SeasonPassValentineLevel = 1;
        Save.SeasonPassHeart = 0;
        Save.ListIdFreePassClaimed.Clear();
        Save.ListIdVipPassClaimed.Clear();
        Save.IsCompleteSeasonPass = false;
    }

    private void ClaimAllButLast()
    {
        // With 30 configured levels this covers 1 to 29 and leaves the last one open.
        foreach (var level in Enumerable.Range(1, ConfigManager.Instance.GetSeasonPassConfigElementCount() - 1))
        {
            if (!Save.ListIdFreePassClaimed.Contains(level))
                Save.ListIdFreePassClaimed.Add(level);
            if (Save.IsSeasonPassPremium && !Save.ListIdVipPassClaimed.Contains(level))
                Save.ListIdVipPassClaimed.Add(level);
        }
    }
}
