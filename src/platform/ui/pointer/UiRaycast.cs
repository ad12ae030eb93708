/*
 * Walks each canvas from back to front, adding a parent before its children and earlier siblings
 * before later ones, which is the order from back to front. Reversing the whole list at the end
 * puts the front-most hit first, the one that Top returns to Press.
 */
namespace Lumo.Platform;

/// <summary>Finds the UI objects under a point of the screen.</summary>
public static class UiRaycast
{
    /// <summary>Every object whose graphic catches a pointer there, the front-most first.</summary>
    public static List<Node> All(Vec2 screenPoint)
    {
        var hits = new List<Node>();
        foreach (var canvas in Canvases.Current.BackToFront())
        {
            canvas.FitToCamera();
            Collect(canvas.Node, screenPoint, hits);
        }

        hits.Reverse();
        return hits;
    }

    public static Node? Top(Vec2 screenPoint) => All(screenPoint).FirstOrDefault();

    static void Collect(Node node, Vec2 screenPoint, List<Node> hits)
    {
        // Leaving here skips the whole subtree, whereas a graphic that is missed below does not,
        // as children may reach outside their parent.
        if (!node.ActiveSelf || ShutsOut(node, screenPoint))
            return;
        if (node.Get<Graphic>() is { Enabled: true, CatchesPointer: true } graphic && graphic.Rect.ContainsScreenPoint(screenPoint))
            hits.Add(node);
        for (var i = 0; i < node.ChildCount; i++)
            Collect(node.Children[i], screenPoint, hits);
    }

    static bool ShutsOut(Node node, Vec2 screenPoint) =>
        node.Get<CanvasGroup>() is { Enabled: true, CatchesPointer: false }
        || (node.Get<RectClip>() is { Enabled: true } clip && !clip.ContainsScreenPoint(screenPoint));
}
