namespace SixthSlice.Game.Services.Publisher.Experiments;

/// <summary>Holds the module's start-up until the gateway has answered or failed.</summary>
public sealed class QConfigInit : IQInit
{
    // Shared, so that a start-up that is tried again does not ask a second time.
    private static UnitAction? _fetch;

    /// <inheritdoc/>
    public IEnumerator<Wait> Init()
    {
        QuillConfig.InitConfig();
        if (_fetch is null)
        {
            _fetch = new UnitAction(QuillConfig.UpdateFromWeb);
            _fetch.Schedule();
        }

        while (!_fetch.Done)
            yield return Wait.NextFrame;
    }
}
