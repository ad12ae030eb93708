namespace Lumo.StandIns;

/// <summary>What stands in for the services of a phone: adverts, consent, analytics and dialogs.</summary>
public static class DeviceStandIns
{
    const string PackageName = "city.lumo.game";

    public static void Install(Runtime runtime)
    {
        var version = typeof(DeviceStandIns).Assembly.GetName().Version!.ToString(3);
        runtime.Provide(new AppIdentity(PackageName, version, AppPlatform.Android));
        runtime.Provide(new ServiceHosts());
        runtime.Provide<IAdvertService>(new AdvertStandIn());
        runtime.Provide<IConsentService>(new ConsentStandIn());
        runtime.Provide<IAnalyticsService>(new AnalyticsStandIn(runtime));
        runtime.Provide<IAlertPlugin>(new AlertStandIn());
    }
}
