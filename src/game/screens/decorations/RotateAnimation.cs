namespace SixthSlice.Game.Screens.Decorations;

/// <summary>Spins its node by some degrees about its own axes in every <paramref name="seconds"/>, while it is active.</summary>
public class RotateAnimation(Vector3 rotate, float seconds) : Component
{
    /// <inheritdoc/>
    protected override void Update() =>
        Node.LocalRotation = Quaternion.Normalize(Node.LocalRotation * Angles.FromEuler(rotate * Time.RealDelta / seconds));
}
