/*
 * Measures the frame rate over windows of about a second and writes it to a caption, next to the
 * rating threshold from remote configuration. Start reads the configuration once; only if show_fps
 * is set does it mount the captions and start Measure, which then loops without end.
 */
namespace SixthSlice.Game.Services.TestTools;

/// <summary>Shows the frame rate in a corner, when remote configuration asks for it.</summary>
public sealed class FpsDisplay : Singleton<FpsDisplay>
{
    private const float updateFrequency = 1;

    private readonly Caption textFps = Kit.Title(size: 40).Aligned(TextAlign.Left);
    private readonly Caption textRating = Kit.Title(size: 30).Aligned(TextAlign.Left);

    /// <inheritdoc/>
    protected override void Start()
    {
        // Without received values the rating caption stays empty.
        if (AppServicesManager.Instance is { ServicesInitialized: true, RemoteConfigValuesReceived: true })
        {
            textRating.Text = $"level_rating: {QorRemoteConfigValues.number_level_show_rating}";
            QorLog.LogMsg($"show_fps {QorRemoteConfigValues.show_fps}", QorFunctionLogs.Services);
        }

        if (!QorRemoteConfigValues.show_fps)
            return;

        this.And(new Canvas(CanvasOrder.Toast)).With(
            textFps.Pinned(Anchor.BottomLeft, 170, 220).Sized(300, 56),
            textRating.Pinned(Anchor.BottomLeft, 170, 174).Sized(300, 44));
        StartRoutine(Measure());
    }

    private IEnumerator<Wait> Measure()
    {
        while (true)
        {
            // Dividing by the real time passed keeps a late wake-up from skewing the rate: 90
            // frames in 1.5 s give 60.
            var (frame, time) = (Time.Frame, Time.RealNow);
            yield return Wait.Seconds(updateFrequency);
            textFps.Text = $"{(Time.Frame - frame) / (Time.RealNow - time):0.} FPS";
        }
    }
}
