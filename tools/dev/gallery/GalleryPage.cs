using Lumo.Content;

namespace Lumo.Dev;

/// <summary>A family of pictures in the gallery. A class that implements this is found by itself.</summary>
interface IGalleryPages
{
    IEnumerable<GalleryPage> Pages { get; }
}

/// <summary>One picture of the gallery: "room-…", "panel-…", "game-…" or "sheet-…".</summary>
sealed record GalleryPage(string Name, Func<PlayOptions, byte[]> Draw)
{
    /// <summary>Plays a game up to what the picture shows; null for a contact sheet.</summary>
    public Func<PlayOptions, Play>? Stage { get; private init; }

    public static IEnumerable<GalleryPage> All => Discovery.All<IGalleryPages>().SelectMany(family => family.Pages);

    /// <summary>The screen of a game that has been played to some point.</summary>
    public static GalleryPage OfPlay(string name, Func<PlayOptions, Play> stage, Func<Play, byte[]>? draw = null) => new(name, options =>
    {
        using var game = stage(options);
        return draw?.Invoke(game) ?? game.Screenshot();
    })
    { Stage = stage };

    /// <summary>A room, a moment after something has been played in it; on a wide phone's screen of the same height if <paramref name="wide"/>.</summary>
    public static GalleryPage OfStory(string name, RoomNameType room, Func<Play, Play> story, bool wide = false) =>
        OfPlay(name, options => story(Play.InRoom(room, wide ? Widened(options) : options)).Seconds(0.3f));

    static PlayOptions Widened(PlayOptions options) => options with { ScreenSize = (options.ScreenSize.y * 7 / 3, options.ScreenSize.y) };

    /// <summary>A contact sheet, filled in a bare run that has the game's content.</summary>
    public static GalleryPage OfSheet(string family, Action<ContactSheet> fill, float zoom = 1) => new($"sheet-{family}", options =>
    {
        using var run = new TestRun();
        run.Device.Language = options.Language;
        GameContent.Install(GeneratedAssets.Game);
        var sheet = new ContactSheet { Zoom = zoom };
        fill(sheet);
        return sheet.ToPng();
    });
}
