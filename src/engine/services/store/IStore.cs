namespace SixthSlice.Engine.Services;

/// <summary>The store that the game was installed from.</summary>
public interface IStore
{
    /// <summary>A client of the in-app review flow; null where the store has none.</summary>
    IReviewClient? CreateReviewClient();

    /// <summary>Asks which link led to the install.</summary>
    void GetInstallReferrer(Action<ReferrerAnswer> done);
}
