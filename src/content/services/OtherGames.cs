namespace Lumo.Content.Services;

/// <summary>The maker's other games, all of them invented.</summary>
public static class OtherGames
{
    /// <summary>Each key is the end of the game's package name, and the name of its icon.</summary>
    public static readonly IReadOnlyList<(string Key, string Name)> All =
    [
        ("harbor", "Lumo Harbor: Globe"),
        ("farm", "Lumo Farm"),
        ("bakery", "Lumo Bakery"),
        ("space", "Lumo in Space"),
        ("dinos", "Lumo Dino Valley"),
        ("reef", "Lumo Reef"),
    ];

    public static readonly Asset List = new(AppDetailsCtrl.Address, () => "name,ios,android\n" + string.Concat(All.Select(game =>
        $"{game.Name},itms-apps://store.lumo.invalid/app/{game.Key},{Links.StorePageOf(Package(game.Key))}\n")));

    public static string Package(string key) => "city.lumo." + key;

    public static string Icon(string key) => "services/games/" + key;
}
