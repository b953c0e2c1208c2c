namespace SixthSlice.Game.Services.Attribution;

/// <summary>The place of a second attribution service, which this game does not use.</summary>
public sealed class SpareAttributionManager : Component
{
    /// <inheritdoc/>
    protected override void Start()
    {
        if (!QorServiceSettings.Load().SpareAttribution)
            Node.Destroy();
    }
}
