namespace SixthSlice.Engine.Graph;

/// <summary>Anything that has a place in the scene: a <see cref="Graph.Node"/>, or a component standing for its node.</summary>
public abstract class SceneObject
{
    /// <summary>The node that this object is, or is attached to.</summary>
    public Node Node => FindNode();

    /// <summary>Whether the object is gone. Using a destroyed object is harmless and shows nothing.</summary>
    public bool IsDestroyed { get; private protected set; }

    /// <summary>Starts a tween that ends silently when this object is destroyed or returned to the pool.</summary>
    public TweenTarget Tween() => new(this);

    /// <summary>Calls <paramref name="action"/> after a real-time delay, even while inactive, unless destroyed first.</summary>
    public Tween After(float seconds, Action action) => Tweens.Run(new DelayTween(seconds), this).OnComplete(action);

    /// <summary>Switches the node, and with it everything below it, on or off.</summary>
    public void SetActive(bool active) => Node.IsActive = active;

    private protected abstract Node FindNode();
}
