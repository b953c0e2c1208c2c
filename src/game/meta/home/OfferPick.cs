namespace SixthSlice.Game.Meta.Home;

/// <summary>Which offer a player is shown when the game offers something unasked: the best that is still to be had.</summary>
public static class OfferPick
{
    /// <summary>The discounted starter pack until it is bought, then the special pack until ads are gone, then either other pack.</summary>
    public static void Show()
    {
        if (!DataGameSave.data.isStarterPack)
            PopupStarterPackSaleOff.Show();
        else if (!DataGameSave.data.isRemoveAds)
            PopupSpecial.Show(false);
        else if (Dice.Range(0, 2) == 1)
            PopupSuper.Show();
        else
            PopupStarterPack.Show();
    }
}
