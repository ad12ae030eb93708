using System.Collections.Concurrent;
using System.Runtime.CompilerServices;

namespace Lumo.Platform;

/// <summary>Where this run finds its pictures.</summary>
public static class Pictures
{
    // A parsed sheet never changes, so every run in the process shares it.
    static readonly ConditionalWeakTable<IPictureSource, ConcurrentDictionary<string, Lazy<Sheet?>>> Parsed = [];

    /// <summary>How many pages, of 4 MB each, the rasterised pictures take.</summary>
    public static int AtlasPages => Runtime.Current.State<Atlas>().PageCount;

    /// <summary>Goes up each time the atlas lets pages go, as it does at every room change.</summary>
    public static int AtlasFreeings => Runtime.Current.State<Atlas>().Freeings;

    static List<IPictureSource> Sources => Runtime.Current.State<SourceList>().Items;

    /// <summary>Adds a source; where two hold the same sheet, the later one wins.</summary>
    public static void Use(IPictureSource source) => Sources.Insert(0, source);

    /// <summary>Lets a set of collages be found as if it were a sheet at a path.</summary>
    public static void Use(string path, PictureSet collages) => Runtime.Current.State<SourceList>().Collages[path] = collages;

    /// <summary>Frees every rasterised picture. What is still on screen is rasterised again when it is next drawn.</summary>
    public static void FreeAtlas() => Runtime.Current.State<Atlas>().Clear();

    /// <summary>Has all that now stands in the scene rasterised over the next frames, whether or not it is in view.</summary>
    public static void LookAhead() => Runtime.Current.State<LookAhead>().Begin();

    /// <summary>Starts the SVG reader on another thread, so that the first picture need not wait for it.</summary>
    public static void WarmUp() => Task.Run(() => SvgRecorder.Record("""<svg xmlns="http://www.w3.org/2000/svg"><path d="M0 0h1v1z"/></svg>""").Dispose());

    /// <summary>
    /// Loads the pictures of a rig now and reads their drawings on another thread, so that the frame that first shows it, such as the
    /// first of the intro, need not wait for the reading.
    /// </summary>
    public static Task ReadAhead(Rig rig)
    {
        var pictures = rig.PictureAddresses.Select(Picture.Load).OfType<VectorPicture>().ToList();
        return Task.Run(() => pictures.ForEach(picture => picture.ReadDrawing()));
    }

    internal static Sheet? FindSheet(string path)
    {
        foreach (var source in Sources)
        {
            if (Parsed.GetOrCreateValue(source).GetOrAdd(path, ParseOnce, source).Value is { } sheet)
                return sheet;
        }

        return null;
    }

    internal static PictureSet? FindCollages(string path) => Runtime.Current.State<SourceList>().Collages.GetValueOrDefault(path);

    static Lazy<Sheet?> ParseOnce(string path, IPictureSource source) =>
        new(() => source.ReadSheet(path) is { } svg ? new Sheet(path, svg) : null);

    /// <summary>Where the pictures of this run come from.</summary>
    sealed class SourceList
    {
        public List<IPictureSource> Items { get; } = [];
        public Dictionary<string, PictureSet> Collages { get; } = [];
    }
}
