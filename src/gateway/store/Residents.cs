using System.Text;

namespace Lumo.Gateway;

/// <summary>The built-in players, whom every child can visit. They are named with the words that no child can choose.</summary>
static class Residents
{
    const int Fewest = 3;
    const int LevelsApart = 4;

    /// <summary>Brings them up to date with their towns. Their likes are kept.</summary>
    public static Database MoveIn(Database store, IReadOnlyList<string> towns)
    {
        for (var uid = 1; uid <= Math.Clamp(towns.Count, Fewest, PlayerNameDetail.FirstFreeWord - 1); uid++)
        {
            var (nick, avatar) = ($"{uid},{uid}", $"headIcon_{uid + 1}");
            store.Run($"""
                INSERT OR IGNORE INTO players (uid, is_npc, nick, avatar, lang, level)
                VALUES ({uid}, 1, {nick}, {avatar}, {nameof(DeviceLanguage.English)}, {(uid + 1) * LevelsApart})
                """);
            if (uid <= towns.Count)
                store.Run($"REPLACE INTO files VALUES ({uid}, {TownFile.Map}, {Encoding.UTF8.GetBytes(towns[uid - 1])})");
        }
        return store;
    }
}
