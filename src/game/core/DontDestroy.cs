namespace SixthSlice.Game.Core;

/// <summary>Keeps its object alive across scene changes.</summary>
public sealed class DontDestroy : Component
{
    protected override void Start() => Stage.Keep(this);
}
