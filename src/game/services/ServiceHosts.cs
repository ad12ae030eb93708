namespace Lumo.Game.Services;

/// <summary>Where the outside services live. A name that ends in ".invalid" can never be found on a network: a stand-in answers for it.</summary>
public sealed record ServiceHosts
{
    public static ServiceHosts Current => Runtime.Current.Service<ServiceHosts>();

    public string Store { get; init; } = "store.lumo.invalid";
}
