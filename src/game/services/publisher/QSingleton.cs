namespace SixthSlice.Game.Services.Publisher;

/// <summary>A class with one instance, which is made on first use, by whichever thread, and kept for the process.</summary>
public abstract class QSingleton<T> where T : class, new()
{
    private static readonly Lazy<T> Only = new(() => new T());

    /// <summary>The one instance.</summary>
    public static T Instance => Only.Value;
}
