/*
 * Captures the pose and layer of a newly built instance on construction, so that Pool can restore
 * them at each spawn, after reparenting.
 */
namespace SixthSlice.Engine.Graph;

/// <summary>Marks an object as the pool's, and remembers how its template posed it.</summary>
internal sealed class Pooled(object template, SceneObject instance) : Component
{
    private readonly Vector2 _anchoredPosition = instance.Node.AnchoredPosition;
    private readonly Vector3 _position = instance.Node.LocalPosition;
    private readonly Quaternion _rotation = instance.Node.LocalRotation;
    private readonly Vector3 _scale = instance.Node.LocalScale;
    private readonly string? _layer = instance.Node.Layer;

    public object Template { get; } = template;

    public SceneObject Instance { get; } = instance;

    /// <summary>
    /// True while the instance waits in the pool; a second Despawn then returns early instead of
    /// pushing it twice.
    /// </summary>
    public bool IsSpare { get; set; }

    public static Pooled Track(object template, SceneObject instance) =>
        instance.Node.Add(new Pooled(template, instance) { IsEnabled = false });

    public void RestorePose()
    {
        // Only z survives from this step, as the next overwrites x and y; swapped, they would be
        // measured from the parent's origin, not its anchors.
        Node.LocalPosition = _position;
        Node.AnchoredPosition = _anchoredPosition;
        Node.LocalRotation = _rotation;
        Node.LocalScale = _scale;
        Node.Layer = _layer;
    }
}
