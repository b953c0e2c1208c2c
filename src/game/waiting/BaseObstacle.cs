/*
 * Gives obstacles a shake that has no effect unless overridden.
 */
namespace SixthSlice.Game.Waiting;

public class BaseObstacle : Component
{
    public virtual void ShakeCake() { }
}
