namespace Lumo.Content;

/// <summary>The bag tray's look: a strip along the bottom of the screen, five tabs above it, and a row behind each.</summary>
public static class Tray
{
    internal const string Art = "tray/tray/";

    const int CanvasOrder = 100;
    const float StripHeight = 230;
    const float TabPitch = 152;

    /// <summary>As far as rooms are drawn below the screen, and so as far as the camera may sink.</summary>
    const float CameraDrop = 180;

    /// <summary>UI pixels to one unit of a row: things in the tray are a little smaller than in the room.</summary>
    const float RowScale = 75;

    static readonly Vec2 BottomLeft = new(0, 0);
    static readonly Vec2 TopLeft = new(0, 1);

    static readonly (BagBanTitleType Type, string Colour, Func<Node, TrayRow> AddRow)[] Tabs =
    [
        (BagBanTitleType.chara, "sun", row => row.Add<BagBanContentVessel_Chara>(cast => (cast.leftSpacing, cast.xSpacing) = (0.66f, 0.3f))),
        (BagBanTitleType.fairy, "lilac", row => row.Add<BagBanContentVessel_Case>()),
        (BagBanTitleType.magicProp, "rose", row => row.Add<BagBanContentVessel_Case>()),
        (BagBanTitleType.food, "leaf", row => row.Add<BagBanContentVessel_Case>()),
        (BagBanTitleType.clothes, "sky", row => row.Add<BagBanContentVessel_Case_Clothes>()),
    ];

    public static readonly Kind Frame = new(1000, "BanShi", Build);

    static void Build(Node root)
    {
        var parts = root.Add<MulEntity>();
        var tray = root.Add<BanShi>();
        var canvas = root.Child("Canvas").Add<Canvas>(screen => screen.Order = CanvasOrder).Node;
        canvas.Box("camViewDownPoint", (0, CameraDrop)).From((0.5f, 0));
        canvas.Drawing("Open_Btn", Art + "open", (110, 106)).From(BottomLeft).Pressable().Quiet().Hidden();

        var strip = Strip(canvas);
        tray.unSeleTitlePar = strip.Cover("tabsBehind");
        strip.Cover("paper").Add<Image>(paper => (paper.Picture, paper.Sliced) = (Picture.Load(Art + "strip"), true));
        tray.seleTitlePar = strip.Cover("tabsInFront");
        var view = strip.Cover("ScrollView").Add<Image>(glass => glass.Color = Color.Clear).Node;
        strip.Drawing("Close_Btn", Art + "close", (-90, 48)).From((1, 1)).Pressable().Quiet();

        // What flies to its tab hangs here, and is measured in the units of a row.
        strip.Cover("Hold").Add<SortingGroup>().Node.LocalScale = Vec3.One * RowScale;

        foreach (var (index, (type, colour, addRow)) in Tabs.Index())
        {
            Tab(tray.seleTitlePar, type, colour, index);
            parts.toSaveEntityList.Add(Row(view, type, addRow));
        }
        view.Add<ScrollView>(scroll => (scroll.Viewport, scroll.Content, scroll.Vertical) = (view.Rect(), view.Children[0].Rect(), false));
        tray.selectTitle = tray.seleTitlePar.Children[0].Get<BagBanTitleItem>()!;
    }

    static Node Strip(Node canvas)
    {
        var strip = canvas.Box("Ban");
        var rect = strip.Rect();
        (rect.AnchorMin, rect.AnchorMax) = (BottomLeft, (1, 0));
        (rect.SizeDelta, rect.AnchoredPosition) = ((0, StripHeight), (0, StripHeight / 2));

        // A thing is dropped by its foot, which may hang below the screen while its middle is over the strip.
        strip.AddBox(Rect.Between((-1, -StripHeight), (1, StripHeight / 2)));
        strip.Add<BagBanVessel>(vessel => (vessel.Mytitle, vessel.onlyInclude) = (_MyTitleEnum.bagBan, true));
        return strip;
    }

    static void Tab(Node parent, BagBanTitleType type, string colour, int index)
    {
        Vec2 size = (144, 116);
        var tab = parent.Box($"tab_{type}", (110 + TabPitch * index, 36), size).From(TopLeft);
        tab.Add<Image>(image => image.Picture = Picture.Load($"{Art}tab@{colour}"));
        tab.Drawing("icon", Art + type, (0, 0));
        tab.AddBox(Rect.Around(Vec2.Zero, size));
        tab.Add<BagBanTitleItem>(item => (item.titleType, item.seleSpr) = (type, Picture.Load(Art + "tabChosen")));
    }

    static Node Row(Node view, BagBanTitleType type, Func<Node, TrayRow> addRow)
    {
        var row = view.Box($"content_{type}", size: (1, StripHeight / RowScale)).From(BottomLeft);
        row.Rect().Pivot = (0.5f, 0);
        row.LocalScale = Vec3.One * RowScale;
        row.Add<SortingGroup>();
        var vessel = addRow(row);
        vessel.Mytitle = _MyTitleEnum.bagBan;
        (vessel as BagBanContentVessel_Case)?.casePosLY = 1.38f;
        (vessel as BagBanContentVessel)?.defPosLY = 0.1f;
        return row;
    }
}
