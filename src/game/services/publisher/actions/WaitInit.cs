namespace SixthSlice.Game.Services.Publisher.Actions;

/// <summary>Runs a callback, but not before the module's start-up has succeeded.</summary>
public sealed class WaitInit(Action callback) : ChainAction(new UnitAction(callback))
{
    /// <inheritdoc/>
    public override bool CanInvoke() => QuillMain.InitComplete && base.CanInvoke();
}
