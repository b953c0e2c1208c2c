namespace SixthSlice.Game.Services.Ads;

/// <summary>Binds the requests of <see cref="QorAdManager"/> to one ad network, and leaves the cool-downs to it.</summary>
public abstract class AdAdapter : QorAdManager
{
    /// <inheritdoc/>
    protected sealed override void Awake() { }

    /// <inheritdoc/>
    protected sealed override void Update() { }
}
