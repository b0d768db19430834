namespace Quil.Game.Services;

public enum UmpDebugGeography { Disabled = 0, Eea = 1, RegulatedUsState = 3, Other = 4 }

public enum ConsentStatus { Unknown, NotRequired, Required, Obtained }

/// <summary>How the game asks for consent to be gathered.</summary>
public sealed class UmpConsentRequestOptions
{
    public bool TagForUnderAgeOfConsent;
    public UmpDebugGeography DebugGeography;
    public List<string>? TestDeviceHashedIds;
}

/// <summary>The request as the platform takes it.</summary>
public sealed record ConsentRequest(bool TagForUnderAgeOfConsent = false, ConsentDebugSettings? Debug = null);

/// <summary>Makes test devices behave as if they were somewhere else.</summary>
public sealed record ConsentDebugSettings(UmpDebugGeography Geography, List<string> TestDeviceHashedIds);

/// <summary>The platform's consent forms, where it has them. Each task gives an error's message, or null for none.</summary>
public interface IConsentPlatform
{
    bool CanRequestAds { get; }
    bool IsPrivacyOptionsRequired { get; }
    ConsentStatus Status { get; }

    /// <summary>Whether a form is on screen, waiting for the player.</summary>
    bool IsShowingForm { get; }

    Task<string?> UpdateAsync(ConsentRequest request);
    Task<string?> ShowFormIfRequiredAsync();
    Task<string?> ShowPrivacyOptionsFormAsync();
    void Reset();
}
