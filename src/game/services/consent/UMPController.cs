namespace Lumo.Game.Services;

/// <summary>The consent step at start-up, which must be over before adverts may be asked for.</summary>
public sealed class UMPController
{
    bool privacyOptionRequired;

    public delegate void OnPrivacyOptionRequireStateChanged(bool required);

    public delegate void OnConsentComplete();

    public event OnPrivacyOptionRequireStateChanged? OnPrivacyOptionRequiredStateChangeEvent;

    /// <summary>Raised once at the end of every consent step, whatever its result.</summary>
    public event OnConsentComplete? OnConsentCompleteEvent;

    public static UMPController Instance => Runtime.Current.State<UMPController>();

    /// <summary>Whether the settings must offer a way to change the choice.</summary>
    public bool PrivacyOptionRequired
    {
        get => privacyOptionRequired;
        set
        {
            if (privacyOptionRequired == value)
                return;
            privacyOptionRequired = value;
            OnPrivacyOptionRequiredStateChangeEvent?.Invoke(value);
        }
    }

    static IConsentService Consent => Runtime.Current.Service<IConsentService>();

    /// <param name="deviceId">A test device that is to count as being in Europe, or empty.</param>
    public void Start(string deviceId)
    {
        ConsentDebugSettings? debug = null;
        if (!string.IsNullOrEmpty(deviceId))
        {
            debug = new(DebugGeography.EuropeanEconomicArea, [deviceId]);
            Log.Info("set debug ump");
        }
        Consent.Update(new ConsentRequest(UnderAgeOfConsent: false, debug), OnUpdated);
    }

    public void ShowPrivacyOptionsForm() => Consent.ShowPrivacyOptionsForm(error =>
    {
        if (error is not null)
            Log.Warning(error);
    });

    public void Reset() => Consent.Reset();

    void OnUpdated(string? error)
    {
        if (error is not null)
        {
            Finish(error);
            return;
        }
        Log.Info("ConsentInfoUpdated!");
        Consent.ShowFormIfRequired(Finish);
    }

    void Finish(string? error)
    {
        if (error is null)
            PrivacyOptionRequired = Consent.PrivacyOptions == PrivacyOptionsStatus.Required;
        else
            Log.Warning(error);
        OnConsentCompleteEvent?.Invoke();
    }
}
