namespace Lumo.Game.Services;

/// <summary>Whether the settings menu must offer a way to change the consent.</summary>
public enum PrivacyOptionsStatus
{
    Unknown = 0,
    NotRequired = 1,
    Required = 2,
}

/// <summary>The region that a test device pretends to be in.</summary>
public enum DebugGeography
{
    Disabled = 0,
    EuropeanEconomicArea = 1,
}

/// <summary>Makes the listed test devices count as being in a region.</summary>
public sealed record ConsentDebugSettings(DebugGeography Geography, IReadOnlyList<string> TestDeviceIds);

/// <summary>What the consent service is told before it decides whether to ask.</summary>
public sealed record ConsentRequest(bool UnderAgeOfConsent, ConsentDebugSettings? Debug);

/// <summary>Asks for and remembers the consent to adverts. Each step answers on the main thread, with an error text or null.</summary>
public interface IConsentService
{
    bool CanRequestAds { get; }
    PrivacyOptionsStatus PrivacyOptions { get; }

    void Update(ConsentRequest request, Action<string?> done);

    void ShowFormIfRequired(Action<string?> done);

    void ShowPrivacyOptionsForm(Action<string?> done);

    void Reset();
}
