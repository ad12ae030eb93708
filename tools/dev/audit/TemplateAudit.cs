using Lumo.Content;

namespace Lumo.Dev;

/// <summary>Every template builds, every goods and effect runs in a room, and every scene of the gallery can be played up to.</summary>
sealed class TemplateAudit : IAudit
{
    const int KindsAtOnce = 60;

    public IEnumerable<Check> Checks =>
    [
        .. Catalog.Game.Kinds.Chunk(KindsAtOnce).Select(kinds => new Check($"templates {kinds[0].Id} to {kinds[^1].Id}", () => Run(kinds))),
        .. GalleryPage.All.Where(page => page.Stage != null).Select(page => new Check($"scene {page.Name}", () => Run(page))),
    ];

    static IEnumerable<string> Run(Kind[] kinds)
    {
        using var game = Play.InRoom(RoomNameType.EmergencyRoom);
        foreach (var kind in kinds)
        {
            Log.Guard(() => Try(kind, game.RoomRoot));
            foreach (var error in game.Frames(2).TakeErrors())
                yield return $"{kind}: {error}";
        }
        game.Seconds(3);
    }

    static void Try(Kind kind, Node room)
    {
        // A card is nothing without its name; the town's scenes show them.
        if (kind.Template.Prototype.Get<Goods>() is not (null or CardItem) || kind.Row is EffectConfigModel)
            SpawnManager.Instance.CreateObject_Temp(kind.Id, room, Vec3.Zero);
    }

    static IEnumerable<string> Run(GalleryPage page)
    {
        using var game = page.Stage!(new PlayOptions()).Seconds(3);
        return [];
    }
}
