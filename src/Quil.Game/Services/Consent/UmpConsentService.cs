/*
 * Gathers consent in two steps: it updates the platform's consent information, then shows a form
 * if one is required. Every question goes through Ask, which turns a missing platform or a silent
 * service into an error message. The last error is kept in the runtime's state, while the
 * permission to request ads is read from the platform each time.
 */
namespace Quil.Game.Services;

/// <summary>Asks for consent to ads where the law requires it. A platform that can't ask has no consent.</summary>
public static class UmpConsentService
{
    public const float TimeoutSeconds = 10;

    private const string Unavailable = "Consent is not available on this platform.";
    private const string TimedOut = "The consent service did not answer.";

    public static string? LastErrorMessage
    {
        get => Runtime.State<State>().LastError;
        private set => Runtime.State<State>().LastError = value;
    }

    public static bool CanRequestAds => Platform?.CanRequestAds == true;
    public static bool IsPrivacyOptionsRequired => Platform?.IsPrivacyOptionsRequired == true;
    public static ConsentStatus ConsentStatus => Platform?.Status ?? ConsentStatus.Unknown;

    private static IConsentPlatform? Platform => Runtime.Find<IConsentPlatform>();

    public static async Task<bool> GatherConsentAsync(UmpConsentRequestOptions? options = null)
    {
        LastErrorMessage = null;
        // The form is asked for only when the update gave null, meaning no error. A failed update
        // skips it, and its message is the one kept.
        LastErrorMessage = await Ask(platform => platform.UpdateAsync(BuildRequestParameters(options)))
            ?? await Ask(platform => platform.ShowFormIfRequiredAsync());
        // An error does not decide the result: the platform may still allow ads after a failed
        // update.
        return CanRequestAds;
    }

    public static async Task<bool> ShowPrivacyOptionsFormAsync()
    {
        var error = await Ask(platform => platform.ShowPrivacyOptionsFormAsync());
        // Success leaves an earlier error in place.
        LastErrorMessage = error ?? LastErrorMessage;
        return error is null;
    }

    public static void ResetConsent() => Platform?.Reset();

    public static ConsentRequest BuildRequestParameters(UmpConsentRequestOptions? options) => options switch
    {
        null => new(),
        { DebugGeography: UmpDebugGeography.Disabled, TestDeviceHashedIds: null or [] } => new(options.TagForUnderAgeOfConsent),
        _ => new(options.TagForUnderAgeOfConsent, new(options.DebugGeography, options.TestDeviceHashedIds ?? [])),
    };

    // The player may take all the time they like over a form; only a silent service is given up on.
    private static async Task<string?> Ask(Func<IConsentPlatform, Task<string?>> question)
    {
        if (Platform is not { } platform)
            return Unavailable;
        var answer = question(platform);
        // The form is checked each time the wait runs out. An answer after 25 seconds is still
        // returned if a form was showing at 10 and at 20.
        while (!await answer.EndsWithin(TimeoutSeconds))
        {
            if (!platform.IsShowingForm)
                return TimedOut;
        }
        return await answer;
    }

    private sealed class State
    {
        public string? LastError;
    }
}
