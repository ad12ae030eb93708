namespace Lumo.Content.Services;

/// <summary>Where the maker's other games are shown: on the title, on the page that slides up beside it, and while loading.</summary>
public static class PromotionPages
{
    const float TileSize = 108;
    const float DetailWidth = 416;
    const float BoardHeight = 340;

    /// <summary>Its row shows three whole games, with no sliver of a fourth at its end: the list's margin, three games and their two gaps.</summary>
    const float BoardWidth = 20 + (3 * TileSize) + (2 * 4) + 4 + 40;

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
        var side = root.Box("side", (-DetailWidth / 2 + 8, 0), (DetailWidth, 0)).Rect();
        (side.AnchorMin, side.AnchorMax, side.SizeDelta) = ((1, 0), (1, 1), (DetailWidth, 0));
        page.content = side.Node.Box("content", size: (DetailWidth, 0)).Rect();

        // A small board that hangs on two ropes high on the right, over the sky and clear of the street, so the traffic still drives past in sight.
        var window = page.content.Node.Window((BoardWidth, BoardHeight), "wood", at: (0, 250));
        foreach (var end in new[] { -1, 1 })
            window.Drawing("rope", Sign("board-rope"), (end * 100, (BoardHeight / 2) - 30));
        page.newGameItem = Highlight(window, "newGame", x: -84, badge: "new-lantern");
        page.newGameItem.Node.Find("badge")!.Add<ExLocale>().enSp = Picture.Load(Sign("new"));
        page.featuredGameItem = Highlight(window, "featuredGame", x: 84, badge: "crown");
        page.listContainer = window.Well("list", (0, -84), (BoardWidth - 40, 128), "wood").ScrollRow(spacing: 4);
        page.itemTpl = Item;
        // On the board's top edge rather than over its corner, which would put half of it past the screen's edge.
        var close = window.CloseButton("closePromotion");
        close.Rect().AnchoredPosition = (-70, 6);
        page.btnClose = close.Get<Button>()!;
    }));

    /// <summary>
    /// The games are posters on a little kiosk that stands on the street: the featured game and the button for more at the top,
    /// the others two by two below them. The point is the kiosk's foot, measured from a point of the screen (the top left corner unless told).
    /// </summary>
    public static CPStartPage AddStartPromotion(this Node screen, Vec2 at, Vec2? from = null)
    {
        const float Gap = 6, Step = TileSize + Gap, Column = Step / 2, TopRow = 290;
        var corner = screen.Box("promotion", at).From(from ?? (0, 1));
        corner.Drawing("kiosk", Sign("kiosk"));
        var page = corner.Add<CPStartPage>();
        page.btnFeatured = corner.Tile("featured", (-Column, TopRow), TileSize).Swaying(3).Pressable().Get<Button>()!;
        page.btnFeatured.Node.Drawing("badge", Sign("crown"), (-40, 44), scale: 0.5f).SetLocalEulerAngleZ(22);
        page.btnHot = corner.Tile("moreGames", (Column, TopRow), TileSize, OtherGames.Icon("more")).Pressable().Get<Button>()!;
        page.itemContainer = corner.Box("games", (-Step + (Gap / 2), TopRow - (TileSize / 2) - Gap), (2 * Step, 2 * Step)).InGrid(2, (TileSize, TileSize), Gap);
        page.itemContainer.Rect().Pivot = page.itemContainer.Get<GridLayout>()!.Alignment = (0, 1);
        page.itemTpl = Item;
        return page;
    }

    /// <summary>Three games over three dots on a little wooden board that stands on its two short legs on the grass, in the loading screen's bottom left corner.</summary>
    public static void AddLoadingPromotion(this Node screen)
    {
        const float SmallTile = 96;
        var area = screen.Box("promotion", (190, 166), (330, 170)).From((0, 0));
        area.Drawing("board", Sign("billboard"));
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
        const float Size = 120;
        var button = window.Box(name, (x, 52), (Size, Size));
        button.Tile("icon", default, Size);
        button.Drawing("badge", Sign(badge), (-40, 48)).Swaying(8).LocalScale = Vec3.One * 0.55f;
        return button.Pressable().Get<Button>()!;
    }
}
