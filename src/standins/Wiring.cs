namespace Lumo.StandIns;

/// <summary>Connects a run to everything outside the game: the stand-ins, or the servers that the settings name.</summary>
public static class Wiring
{
    /// <summary>The part of the data folder in which the stand-ins keep what a real server would.</summary>
    public const string Folder = "standins";

    /// <summary>No real machine has a name that ends like this.</summary>
    const string LocalGatewayHost = "gateway.lumo.invalid";

    /// <param name="gateway">The gateway inside the game, which answers unless the settings name another.</param>
    public static void Install(Runtime runtime, IHttp gateway, SignInAuthority authority)
    {
        var folder = runtime.Service<DataFolder>();
        var settings = Settings.Read(folder);
        var router = new HttpRouter(settings.Certificate is { } file ? Path.GetFullPath(file, folder.Root) : null);
        router.Route(LocalGatewayHost, gateway);
        runtime.Provide(router);
        runtime.Provide<IHttp>(router);
        runtime.Provide(AddressOf(settings.Gateway));
        runtime.Provide<ISignInPlugin>(new SignInStandIn(authority));
        DeviceStandIns.Install(runtime, settings, router);
    }

    static GatewayAddress AddressOf(string? host) =>
        host is null ? new(LocalGatewayHost, NeedsNetwork: false) : new(host, NeedsNetwork: !new Uri($"https://{host}").IsLoopback);
}
