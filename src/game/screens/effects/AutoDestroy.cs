namespace SixthSlice.Game.Screens.Effects;

/// <summary>Lets a clip's timed event put its object away.</summary>
public sealed class AutoDestroy : Component
{
    /// <summary>Destroys the object.</summary>
    public void DestroyMyself() => Node.Destroy();

    /// <summary>Deactivates the object.</summary>
    public void DeactiveMyself() => SetActive(false);
}
