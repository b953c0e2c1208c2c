namespace SixthSlice.Game.Core;

/// <summary>A manager that the rest of the game reaches through <see cref="Instance"/>.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    private static Live<T> m_Instance;

    /// <summary>
    /// The manager; it is never searched for or created. It is null while there is none, so code that also runs outside
    /// the manager's scene asks with <c>?.</c>.
    /// </summary>
    public static T Instance => m_Instance.Value!;

    /// <summary>Whether the manager outlives its scene and the first of its type wins; otherwise the newest does.</summary>
    public bool IsPersistence { get; init; }

    /// <summary>Whether this object lost to an earlier one and is on its way out.</summary>
    protected bool IsDuplicate { get; private set; }

    /// <summary>Registers the manager; an override calls this first.</summary>
    protected override void Awake()
    {
        IsDuplicate = IsPersistence && m_Instance.Value is { } first && first != this;
        if (IsDuplicate)
        {
            IsEnabled = false;
            Node.Destroy();
            return;
        }

        m_Instance = (T)this;
        if (IsPersistence)
            Stage.Keep(this);
    }
}
