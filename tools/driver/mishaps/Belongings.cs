namespace Lumo.Driver;

/// <summary>What a child owns, as the game's records hold it.</summary>
/// <param name="Cards">Wherever they are: waiting, in the tray or on the map.</param>
/// <param name="Store">The saved rooms and the common objects, by key.</param>
public sealed record Belongings(
    int Uid, string Nick, int Level, int Coins, int Land, int Placed, Dictionary<CardNameType, int> Cards, Dictionary<string, string> Store)
{
    /// <summary>The parts that are saved apart from one another, each as a text that is the same when the part is.</summary>
    public Dictionary<string, string> Parts => new()
    {
        ["account"] = $"{Uid} {Nick}",
        ["level"] = $"{Level}",
        ["town"] = $"{Coins} coins, {Land} cells, {Placed} placed of {string.Join(' ', Cards.OrderBy(stack => stack.Key))}",
        ["rooms"] = string.Join(", ", Store.OrderBy(entry => entry.Key).Select(entry => $"{entry.Key} {entry.Value.GetHashCode():x}")),
    };

    public static Belongings Of(Play game)
    {
        var (player, play, map) = (game.Player, game.TownData.playSaveData, game.TownData.mapSaveData);
        List<CardNameType> placed =
            [.. map.buildingSaveDataList!.Select(piece => piece.nameType), .. map.charaSaveDataList!.Select(walker => walker.nameType)];
        var cards = CardCtrl.Groups.SelectMany(play.StacksOf).Select(stack => (Card: stack.nameType, Count: stack.nowCount))
            .Concat(placed.Select(card => (Card: card, Count: 1)))
            .Concat(play.waitInBanCards.Select(card => (Card: card, Count: PiecesInAWin(card))))
            .Where(stack => stack.Count > 0)
            .AggregateBy(stack => stack.Card, 0, (sum, stack) => sum + stack.Count);
        var store = KeyStore.Current.Keys.Where(IsPlayedIn).ToDictionary(key => key, key => KeyStore.Current.Get(key)!);
        var land = map.landSize.x * map.landSize.y;
        return new(player.uid, player.Nick.StrValue, player.Level.Value, play.coin, land, placed.Count, new(cards), store);
    }

    /// <summary>The saved rooms and the common objects in a data folder's store, as the next start will find them.</summary>
    public static Dictionary<string, string> StoredIn(TempFolder folder)
    {
        using var store = new KeyStore(new DataFolder(folder.Path));
        return store.Keys.Where(IsPlayedIn).ToDictionary(key => key, key => store.Get(key)!);
    }

    /// <summary>What is missing later of the things that no play takes away.</summary>
    public IEnumerable<string> LostBy(Belongings later)
    {
        if (later.Level < Level)
            yield return $"level {Level} fell to {later.Level}";
        foreach (var key in Store.Keys.Except(later.Store.Keys))
            yield return $"{key} is no longer stored";
        foreach (var loss in TownLostBy(later))
            yield return loss;
    }

    public IEnumerable<string> TownLostBy(Belongings later)
    {
        if (later.Land < Land)
            yield return $"the land shrank from {Land} cells to {later.Land}";
        foreach (var (card, count) in Cards.Where(stack => later.Cards.GetValueOrDefault(stack.Key) < stack.Value))
            yield return $"{later.Cards.GetValueOrDefault(card)} of {count} {card} are left";
    }

    static int PiecesInAWin(CardNameType card) => CardCtrl.Instance.cardConfigDic.GetValueOrDefault(card)?.defStackCount ?? 0;

    // The title and the town are stored as rooms too, at every start.
    static bool IsPlayedIn(string key) =>
        key == SaveManager.commonDataKey || (key.StartsWith(SaveManager.roomDataKey) && char.IsDigit(key[^1]));
}
