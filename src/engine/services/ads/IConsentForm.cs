namespace SixthSlice.Engine.Services;

/// <summary>A form that asks for consent to personalised ads and keeps the answer for the ad services.</summary>
public interface IConsentForm
{
    /// <summary>Whether all that must be asked before ads has been asked.</summary>
    bool CanRequestAds { get; }

    /// <summary>Whether the game must offer a way to change the answer.</summary>
    bool RequiresPrivacyOptions { get; }

    /// <summary>Finds out whether this player has to be asked.</summary>
    void Update(bool underAge, Action<ServiceError?> done);

    /// <summary>Shows the form if it is required, and answers once it has gone or was not needed.</summary>
    void ShowIfRequired(Action<ServiceError?> done);

    /// <summary>Lets the player change the answer.</summary>
    void ShowPrivacyOptions(Action<ServiceError?> done);
}
