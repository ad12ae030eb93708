/*
 * Splits an address into sheet, id and colouring, and joins them again in ToString.
 */
namespace Lumo.Platform;

/// <summary>The three parts of "sheet/path/id@main,accent"; the colouring may be empty.</summary>
readonly record struct PictureAddress(string Sheet, string Id, string Colouring)
{
    public static PictureAddress Parse(string address)
    {
        var (path, colouring) = SplitColouring(address);
        // Without a slash this is -1, so "bench" gives an empty sheet and the id "bench". The
        // colouring is already off, so a slash in it does not count.
        var slash = path.LastIndexOf('/');
        return new PictureAddress(path[..Math.Max(slash, 0)], path[(slash + 1)..], colouring);
    }

    public static (string Path, string Colouring) SplitColouring(string address) =>
        address.IndexOf('@') is >= 0 and var at ? (address[..at], address[(at + 1)..]) : (address, "");

    public override string ToString() => Colouring.Length == 0 ? $"{Sheet}/{Id}" : $"{Sheet}/{Id}@{Colouring}";
}
