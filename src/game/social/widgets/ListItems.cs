namespace Lumo.Game.Social;

/// <summary>Fills the scrolling lists of the friends' panels.</summary>
public static class ListItems
{
    /// <summary>Puts a copy of a hidden model at the end of a list.</summary>
    public static T AddItem<T>(this ScrollView list, Node model) where T : Component
    {
        var item = model.Clone(list.Content.Node);
        item.SetActive(true);
        return item.Get<T>()!;
    }

    public static void RemoveItems(this ScrollView list)
    {
        foreach (var item in list.Content.Node.Children.ToList())
        {
            // It would otherwise hold its place in the layout until the end of the frame.
            item.SetActive(false);
            item.Destroy();
        }
    }
}
