namespace Lumo.Content;

/// <summary>
/// A sheet whose pictures are put together from other drawings. They have addresses like any others: the path and a name.
/// </summary>
/// <param name="paste">Adds one picture's sprites under a node, back to front. The first sprite gives the picture its bounds.</param>
public sealed class CollageSheet(string path, IEnumerable<string> names, Action<Node, string> paste) : IContent
{
    public string Path => path;

    public PictureSet Pictures { get; } = PictureSet.OfCollages(path, [.. names], paste);

    public void AddTo(Catalog catalog)
    {
    }
}
