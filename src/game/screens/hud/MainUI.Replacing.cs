namespace SixthSlice.Game.Screens.Hud;

public sealed partial class MainUI
{
    private const int NoCake = -1;

    private int _eliminatedCake = NoCake;

    /// <summary>The six kinds that were in play before the last one was pushed out.</summary>
    public List<int> OldCakesUsing { get; private set; } = [];

    /// <summary>The kind that pushed it out.</summary>
    public int NewCakeIndex { get; private set; }

    /// <summary>Brings a kind into play: in the first empty slot, or else at the cost of the oldest kind.</summary>
    public void ReplaceCake(int Index)
    {
        var emptySlot = Array.FindIndex(Save.Cakeusing, kind => kind < 0);
        if (emptySlot >= 0)
        {
            Save.Cakeusing[emptySlot] = Index;
        }
        else
        {
            SaveTempCakeUsing(Index);
            _eliminatedCake = Save.Cakeusing[0];
            Save.Cakeusing = [.. Save.Cakeusing[1..], Index];
        }
        GameplayManager.Instance?.UpdateCake();
        OnInitCakeSpecial();
    }

    /// <summary>Remembers the kinds in play, and the one that is about to join them.</summary>
    public void SaveTempCakeUsing(int newCakeIndex)
    {
        OldCakesUsing = [.. Save.Cakeusing];
        NewCakeIndex = newCakeIndex;
    }

    /// <summary>Queues the choice of which kind to drop, if one has been pushed out.</summary>
    public void CheckEliminatedCake()
    {
        if (_eliminatedCake >= 0)
            GameplayManager.Instance?.AddPopupStack("PopupReplaceCake", () => PopupReplaceCake.Show());
    }

    /// <summary>Forgets the kind that was pushed out.</summary>
    public void ResetEliminateCake() => _eliminatedCake = NoCake;

    /// <summary>Clears the screen for the choice of a kind, or brings the display back.</summary>
    public void ShowReplaceCake(bool isShow)
    {
        _groupNormal.SetActive(!isShow);
        TopUI.SetActive(!isShow);
    }

    /// <summary>Puts the new kind into one of the old slots, and says goodbye to the kind that was there.</summary>
    public void ReplaceByUser(int index)
    {
        _eliminatedCake = OldCakesUsing[index];
        OldCakesUsing[index] = NewCakeIndex;
        Save.Cakeusing = [.. OldCakesUsing];
        GameplayManager.Instance?.UpdateCake();
        PopupEliminated.Show(_eliminatedCake);
    }
}
