namespace SixthSlice.Drive;

public partial class Driver
{
    private const int MostDismissals = 40;

    /// <summary>How long a popup may take to close by itself, or to show its way out, in seconds.</summary>
    private const float DismissPatience = 10;

    /// <summary>The controls that accept nothing, in the order in which they are tried.</summary>
    private static readonly string[] WaysOut = ["Close", "Decline"];

    /// <summary>Closes whatever is open, as a player who declines every offer would.</summary>
    public Driver Dismiss()
    {
        for (var i = 0; i < MostDismissals; i++)
        {
            if (!DismissOne())
                return this;
        }
        throw new DriveException($"Popups keep opening. {Situation()}");
    }

    private static Control? WayOut() =>
        GameView.IsAnimating ? null : WaysOut.Select(Control.Find).FirstOrDefault(control => control is { IsReachable: true });

    private static Control OnlyControl() =>
        Control.Reachable() is [var only] ? only : throw new DriveException($"There is no way to decline. {Situation()}");

    /// <summary>Closes the topmost thing that is open; false when nothing is.</summary>
    private bool DismissOne()
    {
        Settle();
        if (!GameView.IsCovered && WayOut() is null)
            return false;

        if (!TryUntil(() => WayOut() is not null || !GameView.IsCovered, DismissPatience))
            Tap(OnlyControl());
        else if (WayOut() is { } wayOut)
            Tap(wayOut);
        return true;
    }
}
