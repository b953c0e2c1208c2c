namespace SixthSlice.Drive;

public partial class Driver
{
    /// <summary>The home screen's button that opens the classic board.</summary>
    private const string PlayButton = "play";

    /// <summary>Waits out the loading scene and, if that leads to the home screen, goes on to the classic board.</summary>
    public Driver GoToBoard()
    {
        Until(() => Stage.SceneName != nameof(SceneName.QorLoading) && !GameView.IsAnimating, "the end of the loading scene");
        if (Stage.SceneName == nameof(SceneName.Home))
            Dismiss().Tap(PlayButton);
        return Until(nameof(SceneName.Gameplay)).Settle();
    }

    /// <summary>Drags a waiting plate onto a cell.</summary>
    public Driver Place(int slot, int cell)
    {
        RequirePlayfield().Place(this, slot, cell);
        return this;
    }

    /// <summary>
    /// Makes sensible moves and dismisses popups; stops at the result when the game is won or lost, or, given a popup's
    /// class name, as soon as that popup opens, and leaves it open.
    /// </summary>
    /// <returns>How many moves were made.</returns>
    public int Play(int moves, string? untilPopup = null)
    {
        var field = RequirePlayfield();
        var made = 0;
        while (made < moves && ClearTheWay(field, untilPopup) && field.MakeMove(this))
            made++;

        ClearTheWay(field, untilPopup);
        return made;
    }

    private static Playfield RequirePlayfield() =>
        Playfield.Current ?? throw new DriveException($"There is nothing to play on. {Situation()}");

    /// <summary>Closes popups until a move can be made; false when the game is over instead.</summary>
    private bool ClearTheWay(Playfield field, string? untilPopup)
    {
        for (var i = 0; i < MostDismissals; i++)
        {
            Settle();
            if (untilPopup is not null && GameView.OpenPopups.Contains(untilPopup, StringComparer.OrdinalIgnoreCase))
                return false;
            if (!field.IsShowing || field.IsOver)
                return false;
            if (!(GameView.IsCovered || WayOut() is not null) || !DismissOne())
                return true;
        }
        throw new DriveException($"Popups keep opening. {Situation()}");
    }
}
