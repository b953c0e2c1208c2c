namespace SixthSlice.Game.Board.Widgets;

/// <summary>The shake with which a level's target shows that it has moved.</summary>
internal static class TargetShake
{
    /// <summary>A shake that waits to be restarted, and always ends where it first began.</summary>
    public static Tween Prepare(SceneObject target)
    {
        var shake = target.Tween().ShakePosition(seconds: 0.5f, new Vector3(10, 10, 0));
        shake.Kill();
        return shake;
    }
}
