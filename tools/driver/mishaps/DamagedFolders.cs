using System.Text;
using System.Text.RegularExpressions;
using Lumo.StandIns;

namespace Lumo.Driver;

/// <summary>Starts on a data folder in which one file, or one value of the store, is damaged.</summary>
public sealed class DamagedFolders(LivedIn saved, RoomNameType room = RoomNameType.EmergencyRoom)
{
    const string InStore = KeyStore.FileName + ":";

    /// <summary>One file of each kind, and each key of the store.</summary>
    public List<string> Targets { get; } =
    [
        .. saved.Folder.Files().DistinctBy(KindOf),
        .. WithStore(saved.Folder, store => store.Keys.Order().Select(key => InStore + key).ToList()),
    ];

    public Mishap Damaging(string target, int seed)
    {
        var damage = new Damage(seed);
        return new(() => $"Seed {seed}, {target} {damage.Description}", () =>
        {
            using var folder = saved.Folder.Copy();
            Spoil(folder, target, damage);
            Outing.PlayDespiteErrors(folder, game =>
            {
                game.GoOut(room, seed).Seconds(target.StartsWith(DelayPost.DIR) ? LivedIn.UploadSeconds : 0);
                game.ShowNoHarmRemains(room, seed);
                Outing.FailOn(Losses(target, Belongings.Of(game), folder));
            });
        });
    }

    static string KindOf(string file) => Regex.Replace(file, "(?<=icons/).*|[0-9]+", "");

    static T WithStore<T>(TempFolder folder, Func<KeyStore, T> use)
    {
        using var store = new KeyStore(new DataFolder(folder.Path));
        return use(store);
    }

    static void Spoil(TempFolder folder, string target, Damage damage)
    {
        if (!target.StartsWith(InStore))
        {
            File.WriteAllBytes(folder.PathOf(target), damage.To(File.ReadAllBytes(folder.PathOf(target))));
            return;
        }
        WithStore(folder, store =>
        {
            var key = target[InStore.Length..];
            store.Set(key, Encoding.UTF8.GetString(damage.To(Encoding.UTF8.GetBytes(store.Get(key)!))));
            return store.Commit();
        });
    }

    /// <summary>Only the damaged part may have changed. A town that was set aside has its last good pair to go back to.</summary>
    IEnumerable<string> Losses(string target, Belongings now, TempFolder folder)
    {
        var before = saved.Belongings;
        var isSetAside = folder.Files().Exists(name => name.StartsWith($"damaged/{target}"));
        var isTownKept = now.Coins >= before.Coins && now.Placed == before.Placed && !before.TownLostBy(now).Any();
        if (!isTownKept && (target is not (PlayDataModule.PlayFile or PlayDataModule.MapFile) || isSetAside))
            yield return $"the town was {before.Parts["town"]} and is {now.Parts["town"]}";
        var isRoomKept = now.Store.GetValueOrDefault(LivedIn.QuietRoom) == before.Store[LivedIn.QuietRoom];
        if (!isRoomKept && target != KeyStore.FileName && target != InStore + LivedIn.QuietRoom)
            yield return "another room has changed";
        if (!target.EndsWith(Player.PLAYER_FILE) && now.Parts["account"] != before.Parts["account"])
            yield return "the account has changed";
    }
}
