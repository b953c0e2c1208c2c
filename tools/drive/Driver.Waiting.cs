namespace SixthSlice.Drive;

public partial class Driver
{
    /// <summary>The longest that a command waits for the game, in seconds.</summary>
    public const float Patience = 30;

    /// <summary>One thing often follows another after a short pause, so calm has to last this long to count.</summary>
    private const float CalmSeconds = 20f / FrameRate;

    /// <summary>Lets time pass.</summary>
    public Driver Wait(float seconds) => Step(FramesIn(seconds));

    /// <summary>Waits until a scene is uncovered, or a popup of that class has opened.</summary>
    public Driver Until(string name) =>
        Until(() => !GameView.IsAnimating && (Stage.SceneName == name || GameView.IsShowing(name)), name);

    /// <summary>Waits until a condition holds; <paramref name="what"/> names it in the error when it never does.</summary>
    public Driver Until(Func<bool> condition, string what, float seconds = Patience) =>
        TryUntil(condition, seconds) ? this : throw new DriveException($"Waited {seconds} s in vain for {what}. {Situation()}");

    /// <summary>Waits until a condition holds, and tells whether it did in time.</summary>
    public bool TryUntil(Func<bool> condition, float seconds)
    {
        for (var frames = 0; !condition(); frames++)
        {
            if (frames >= seconds * FramesPerSecond)
                return false;
            Step();
        }
        return true;
    }

    /// <summary>Waits until no move, flight or popup animation is running.</summary>
    public Driver Settle()
    {
        var calm = 0;
        var calmFrames = FramesIn(CalmSeconds);
        return Until(() => (calm = IsAnythingMoving() ? 0 : calm + 1) > calmFrames, "the game to settle");
    }

    /// <summary>The whole frames nearest to some seconds.</summary>
    private int FramesIn(float seconds) => (int)MathF.Round(seconds * FramesPerSecond);

    // While an ad holds game time, whatever was moving behind it stands still.
    private static bool IsAnythingMoving() => !Time.IsHeld && (GameView.IsAnimating || Playfield.Current is { IsBusy: true });

    private static string Situation() =>
        $"Scene: {Stage.SceneName}. Popups: [{string.Join(", ", GameView.OpenPopups)}]. " +
        $"Buttons: [{string.Join(", ", Control.Names())}].";
}
