namespace Lumo.Content.Services;

/// <summary>Where the maker's other games are shown: on the title, on the page that slides up beside it, and while loading.</summary>
public static class PromotionPages
{
    const float TileSize = 108;
    const float DetailWidth = 400;

    static readonly Template Item = new("promotedGame", root =>
    {
        root.Rect().Size = (TileSize, TileSize);
        root.Add<CPItem>().icon = root.Tile("icon", default, TileSize).Get<Image>()!;
        root.Pressable();
    });

    public static readonly Template Manager = new("CPManager", root =>
        root.Add<CPManager>().parentVerify = ParentPages.Gate(root.Child("parentVerify")));

    public static readonly Asset Detail = new("cp/recdetail", new Template("recdetail", root =>
    {
        var page = root.ScreenCanvas(CanvasOrder.Room + 1).Add<CPDetail>();
        var side = root.Box("side", (-DetailWidth / 2 - 28, 0), (DetailWidth, 0)).Rect();
        (side.AnchorMin, side.AnchorMax, side.SizeDelta) = ((1, 0), (1, 1), (DetailWidth, 0));
        page.content = side.Node.Box("content", size: (DetailWidth, 0)).Rect();

        // High on the right, clear of the street, so that the traffic still drives past in sight.
        var window = page.content.Node.Window((DetailWidth, 400), "lilac", at: (0, 146));
        page.newGameItem = Highlight(window, "newGame", x: -76, badge: "new-lantern");
        page.newGameItem.Node.Find("badge")!.Add<ExLocale>().enSp = Picture.Load(Sign("new"));
        page.featuredGameItem = Highlight(window, "featuredGame", x: 76, badge: "crown");
        page.listContainer = window.Well("list", (0, -92), (DetailWidth - 40, 150), "lilac").ScrollRow(spacing: 4);
        page.itemTpl = Item;
        page.btnClose = window.CloseButton("closePromotion").Get<Button>()!;
    }));

    /// <summary>Two rows of games, to the right of and below a point measured from the screen's top left corner.</summary>
    public static CPStartPage AddStartPromotion(this Node screen, Vec2 at)
    {
        const float LargeTile = 132, Gap = 10;
        var corner = screen.Box("promotion", at).From((0, 1));
        var page = corner.Add<CPStartPage>();
        page.btnFeatured = corner.Tile("featured", (LargeTile / 2, -LargeTile / 2), LargeTile).Swaying(3).Pressable().Get<Button>()!;
        page.btnFeatured.Node.Drawing("badge", Sign("crown"), (-48, 54), scale: 0.6f).SetLocalEulerAngleZ(22);
        var besideIt = new Vec2(LargeTile * 1.5f + Gap, -LargeTile / 2);
        page.btnHot = corner.Tile("moreGames", besideIt, LargeTile, OtherGames.Icon("more")).Pressable().Get<Button>()!;
        page.itemContainer = corner.Box("games", (0, -LargeTile - Gap), (3 * (TileSize + Gap), TileSize)).InRow(Gap);
        page.itemContainer.Rect().Pivot = page.itemContainer.Get<RowLayout>()!.Alignment = (0, 1);
        page.itemTpl = Item;
        return page;
    }

    /// <summary>Three games over three dots, in the loading screen's bottom left corner.</summary>
    public static void AddLoadingPromotion(this Node screen)
    {
        const float SmallTile = 96;
        var area = screen.Card("promotion", (178, 104), (330, 170), "sky").From((0, 0));
        var promotion = area.Add<LoadingCP>();
        foreach (var place in new[] { -1, 0, 1 })
        {
            var tile = area.Tile("promotedGame", (place * (SmallTile + 2), 18), SmallTile).Pressable();
            promotion.items.Add(tile.Add<LoadingCpItemView>(view => (view.icon, view.btn) = (tile.Get<Image>()!, tile.Get<Button>()!)));
            promotion.dots.Add(area.Drawing("dot", Sign("dot"), (place * 40, -46)).Get<Image>()!);
        }
    }

    internal static string Sign(string name) => "services/signs/" + name;

    static Node Tile(this Node parent, string name, Vec2 at, float size, string? picture = null)
    {
        var tile = parent.Slot(name, at, (size, size), picture ?? OtherGames.Icon("waiting"));
        tile.Get<Image>()!.CatchesPointer = true;
        return tile;
    }

    static Button Highlight(Node window, string name, float x, string badge)
    {
        const float Size = 144;
        var button = window.Box(name, (x, 64), (Size, Size));
        button.Tile("icon", default, Size);
        button.Drawing("badge", Sign(badge), (-48, 58)).Swaying(8).LocalScale = Vec3.One * 0.65f;
        return button.Pressable().Get<Button>()!;
    }
}
