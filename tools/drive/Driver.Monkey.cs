/*
 * Drives the game at random: each action rolls a number from 0 to 99, whose range picks a tap, a
 * move, a drag or a wait. It stops early once the game asks to quit.
 */
namespace SixthSlice.Drive;

public partial class Driver
{
    private const float LongestMonkeyWait = 1.5f;

    /// <summary>Makes random taps, drags and waits, mostly on live controls, and never waits for the game to be ready.</summary>
    public Driver Monkey(int actions)
    {
        for (var i = 0; i < actions && !Runtime.IsQuitRequested; i++)
            Fidget();
        return this;
    }

    private void Fidget()
    {
        switch (Random.Next(100))
        {
            // A roll whose condition fails ends in the default case: 30 with no reachable control
            // waits, as does 60 while the view is covered.
            case < 55 when Control.Reachable() is { Count: > 0 } controls:
                var control = controls[Random.Next(controls.Count)];
                ScrollIntoView(control);
                // The control may still be covered after scrolling, so a random point stands in.
                Tap(control.FreePoint ?? AnyPoint());
                break;
            case >= 55 and < 70 when !GameView.IsCovered && Playfield.Current is { IsBusy: false, IsOver: false } field:
                field.MakeMove(this);
                break;
            case >= 70 and < 78:
                Tap(AnyPoint());
                break;
            case >= 78 and < 86:
                Drag(AnyPoint(), AnyPoint());
                break;
            default:
                Wait(Random.NextSingle() * LongestMonkeyWait);
                break;
        }
    }

    private Vector2 AnyPoint() => Screen.Rect.Min + Screen.Size * new Vector2(Random.NextSingle(), Random.NextSingle());
}
