namespace SixthSlice.Game.Services.Publisher.Actions;

/// <summary>Runs a callback.</summary>
public sealed class UnitAction(Action callback) : StartAction
{
    /// <inheritdoc/>
    protected override void Work() => callback();
}
