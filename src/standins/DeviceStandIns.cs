/*
 * Registers the device-side services with the runtime, which Wiring calls for once it has read the
 * settings and made the router. The order matters where one service is built from another: the
 * hosts come before the privacy page, and both that page and the utilities before the device.
 */
namespace Lumo.StandIns;

/// <summary>What stands in for the services of a phone and of the game's maker, from adverts to the store.</summary>
static class DeviceStandIns
{
    const string PackageName = "city.lumo.game";

    public static void Install(Runtime runtime, Settings settings, HttpRouter router)
    {
        var version = typeof(DeviceStandIns).Assembly.GetName().Version!.ToString(3);
        runtime.Provide(new AppIdentity(PackageName, version, AppPlatform.Android));
        var hosts = runtime.Provide(RouteHosts(settings, router));

        // The adverts share this very object, so a refusal given in its form also reaches adverts
        // that are already loaded.
        var consent = new ConsentStandIn { RegionRequiresConsent = settings.AskConsent };
        runtime.Provide<IConsentService>(consent);
        runtime.Provide<IAdvertService>(new AdvertStandIn(consent));
        runtime.Provide<IAdvertExtension>(new AdvertExtensionStandIn());
        // One object serves both interfaces, so events logged through either end up in the same
        // queue and log.
        var analytics = new AnalyticsStandIn(runtime);
        runtime.Provide<IAnalyticsService>(analytics);
        runtime.Provide<INativeAnalytics>(analytics);

        var privacy = new PrivacyPage(hosts, settings.Gateway);
        var utilities = runtime.Provide<IUtilitiesPlugin>(new UtilitiesStandIn());
        runtime.Provide<IAlertPlugin>(new AlertStandIn());
        runtime.Provide<IAppManager>(new AppManagerStandIn(privacy));
        runtime.Provide<IReviewService>(new ReviewStandIn());
        // The argument is evaluated first, so the new device wraps the IDevice registered until
        // now and then takes its place.
        runtime.Provide<IDevice>(new StorelessDevice(runtime.Service<IDevice>(), privacy, utilities));
    }

    /// <summary>The hosts that the settings name; a stand-in answers for each of the others.</summary>
    static ServiceHosts RouteHosts(Settings settings, HttpRouter router)
    {
        var own = new ServiceHosts();
        foreach (var host in new[] { new Uri(own.Promotion).Host, new Uri(own.AppList).Host, own.Store })
            router.Route(host, new PromotionStandIn());
        return new ServiceHosts
        {
            Store = settings.Store ?? own.Store,
            Promotion = Secure(settings.Promotion) ?? own.Promotion,
            AppList = Secure(settings.AppList) ?? own.AppList,
            Privacy = Secure(settings.Privacy) ?? own.Privacy,
        };
    }

    /// <summary>
    /// Null passes through, so that the ?? at the call falls back to the default.
    /// </summary>
    static string? Secure(string? host) => host is null ? null : $"https://{host}";
}
