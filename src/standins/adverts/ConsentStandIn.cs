/*
 * Update decides whether consent is required, and ShowFormIfRequired then asks if no answer is
 * stored. The answer lives in the KeyStore under one key, while the status is held only in this
 * object, so Update has to run in each run before the status can be relied on.
 */
namespace Lumo.StandIns;

/// <summary>Consent to adverts. It asks only where the region is said to require it, and then remembers the answer.</summary>
public sealed class ConsentStandIn : IConsentService
{
    const string Key = "standin-consent";
    const string Agreed = "yes";
    const string Refused = "no";

    public bool RegionRequiresConsent { get; set; }

    public bool CanRequestAds => PrivacyOptions == PrivacyOptionsStatus.NotRequired || KeyStore.Current.Get(Key) == Agreed;

    /// <summary>
    /// Not simply the opposite of CanRequestAds: while consent is required but unanswered, both are
    /// false.
    /// </summary>
    public bool IsRefused => PrivacyOptions == PrivacyOptionsStatus.Required && KeyStore.Current.Get(Key) == Refused;

    public PrivacyOptionsStatus PrivacyOptions { get; private set; }

    public void Update(ConsentRequest request, Action<string?> done) => Runtime.Current.Post(() =>
    {
        // Without debug settings the comparison is with null and gives false, leaving
        // RegionRequiresConsent to decide.
        var isRequired = RegionRequiresConsent || request.Debug?.Geography == DebugGeography.EuropeanEconomicArea;
        PrivacyOptions = isRequired ? PrivacyOptionsStatus.Required : PrivacyOptionsStatus.NotRequired;
        done(null);
    });

    public void ShowFormIfRequired(Action<string?> done)
    {
        // A stored refusal counts as an answer as well, so only Reset brings this question back;
        // ShowPrivacyOptionsForm asks regardless.
        if (PrivacyOptions == PrivacyOptionsStatus.Required && !KeyStore.Current.Has(Key))
            ShowPrivacyOptionsForm(done);
        else
            done(null);
    }

    public void ShowPrivacyOptionsForm(Action<string?> done) => Dialog.Show(
        "Privacy options",
        "May the game show adverts? They are pictures of its own, and nothing about you is sent anywhere for them.",
        cancel: "No",
        confirm: "Yes",
        agreed =>
        {
            KeyStore.Current.Set(Key, agreed ? Agreed : Refused);
            done(null);
        });

    public void Reset() => KeyStore.Current.Delete(Key);
}
