namespace SixthSlice.Drive;

public partial class Driver
{
    private const int MostDismissals = 40;

    /// <summary>How long a popup may take to close by itself, or to show its way out, in seconds.</summary>
    private const float DismissPatience = 10;

    /// <summary>The controls that accept nothing, in the order in which they are tried.</summary>
    private static readonly string[] WaysOut = ["Close", "Decline"];

    /// <summary>
    /// The one way forward of a popup that offers no way out, which a player who declines every offer takes all the
    /// same: a choice to confirm, or a reward to take without the offer beside it.
    /// </summary>
    private static readonly string[] WaysOn = ["Confirm", "Claim", "Continue", "Ok"];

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
        GameView.IsAnimating ? null : Reachable(WaysOut.Select(name => Control.Find(name)));

    // A way out that is still to show, such as a decline that fades in, is waited for.
    private static Control? WayOn()
    {
        if (GameView.IsAnimating || GameView.TopPopup is not { } popup || WaysOut.Any(name => Control.Find(name, popup) is not null))
            return null;
        return Reachable(WaysOn.Select(name => Control.Find(name, popup)));
    }

    private static Control? Reachable(IEnumerable<Control?> controls) => controls.FirstOrDefault(control => control is { IsReachable: true });

    private static Control OnlyControl() =>
        Control.Reachable() is [var only] ? only : throw new DriveException($"There is no way to decline. {Situation()}");

    /// <summary>Closes the topmost thing that is open; false when nothing is.</summary>
    private bool DismissOne()
    {
        Settle();
        if (!GameView.IsCovered && WayOut() is null)
            return false;

        if (!TryUntil(() => WayOut() is not null || WayOn() is not null || !GameView.IsCovered, DismissPatience))
            Tap(OnlyControl());
        else if ((WayOut() ?? WayOn()) is { } way)
            Tap(way);
        return true;
    }
}
