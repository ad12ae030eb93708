using static Lumo.Game.Town.SelectRoom;

namespace Lumo.Content.Town;

/// <summary>The card tray at the bottom of the town, with what lies in it: stacks of cards and the plus that leads to the shop.</summary>
public static class CardTray
{
    const int LockId = 6904;
    const float FaceScale = 0.72f;
    const float TabWidth = 340;
    const float TabHeight = 112;

    /// <summary>Cards keep their size until they are within this share of the way from the edge to the middle.</summary>
    const float ShrinkZone = 0.14f;

    /// <summary>Further than any row is long, so that each springs to its first card.</summary>
    const float BeyondTheStart = 4000;

    /// <summary>Room above the tray for a pressed card, more than any screen is high.</summary>
    const float RiseRoom = 4000;

    static readonly Vec2 Size = (1400, 290);
    static readonly Vec2 CardSize = CardFaces.Size * FaceScale;
    static readonly Rect CardArea = new(-CardSize.x / 2, 0, CardSize.x, CardSize.y);

    static readonly Kind Stack = new(MyConst.se_cardItem, "se_cardItem", root =>
    {
        var face = Item<Se_CardItem>(root);
        root.Get<CardItem>()!.nameType = CardNameType.building_EmergencyRoom;
        face.Child("cardSR").Add<Sprite>().Node.LocalScale = Vec3.One * FaceScale;
        var usedUp = face.Child("check").Hidden();
        usedUp.Child("dark_one").AddPicture(Editors.Sheet + "used-one", order: 1);
        usedUp.Child("dark_many").AddPicture(Editors.Sheet + "used-many", order: 1);

        var badge = face.Child("badge", (0.5f, 2.18f, 0));
        BigCard.AddRarityMarks(badge, at: Vec2.Zero, order: 2);
        var count = badge.Text("countText", default, (64, 42), fontSize: 32);
        (count.LocalScale, count.Get<Label>()!.Order) = (Vec3.One / Picture.PixelsPerUnit, 3);
    });

    static readonly Kind Plus = new(MyConst.Se_CardAdd, "Se_CardAdd", root => Item<Se_CardAdd>(root).AddPicture(Editors.Sheet + "add"));

    public static readonly Kind Padlock = new(LockId, "Se_CardLock", root =>
    {
        root.AddPicture(Editors.Sheet + "padlock", order: 4);
        root.Child("ads", (0, 1, 0)).AddPicture(Editors.Sheet + "advert", order: 5);
        root.AddBox(CardArea);
        root.Add<Se_CardLock>();
    });

    static readonly Kind StarTrail = new(MyConst.se_StarMoveEff, "se_StarMoveEff", root =>
    {
        root.Child("stars").AddParticles(Bits.GoldStar, Bits.GoldSparkle).Stream(60).FromCircle(0.5f).Speed(0, 1).Size(0.5f, 0.9f).Spin(200)
            .Grow(0.2f).Life(0.5f, 0.8f).InWorld();
        root.Add<Effect>();
    });

    /// <summary>Adds the tray to the town's canvas, and gives its rows.</summary>
    public static List<Node> AddTo(Node canvas)
    {
        var tray = canvas.Box("cardBan", size: Size).From((0.5f, 0));
        tray.Rect().Pivot = (0.5f, 0);
        var tabs = tray.Cover("tabs");

        // The lower corners lie below the screen.
        tray.Sliced("body", Editors.Sheet + "tray", (0, -30), Size + new Vec2(0, 60));
        var view = ScrollWindow(tray.Box("Scroll View", (0, -10), Size - new Vec2(60, 20)));
        tray.RoundButton("closeBtn", "down", (-70, 40), "sun", size: 112).From((1, 1)).Quiet();

        List<Se_CardBanTitle> titles =
            [.. CardCtrl.Groups.Select((group, place) => Tab(tabs, group, place, Row(view.Viewport.Node, group)))];
        view.Content = titles[0].tarContent!;
        tray.Add<Se_CardBan>(ban => (ban.hideAnchY, ban.cardBanTitles) = (-Size.y, titles));
        return titles.ConvertAll(title => title.tarContent!.Node);
    }

    /// <summary>Puts the plus into each row of a new town.</summary>
    public static void Stock(Stage stage, Node town)
    {
        foreach (var row in town.GetAllInChildren<Se_CardBanContentVessel>(includeInactive: true))
            stage.Spawn(Plus, row.Node);
    }

    /// <summary>Makes something that lies in a row, and gives the part of it that pops.</summary>
    static Node Item<T>(Node root) where T : TrayGoods, new()
    {
        root.Add<SortingGroup>();
        root.AddBox(CardArea);
        root.Add<T>(item => (item.size, item.defScale, item.stuffData.inBanBaseScale) = (CardSize, Vec3.One, 1));
        root.Add<TrayEndFade>();
        return root.Child("base");
    }

    static ScrollView ScrollWindow(Node box)
    {
        var viewport = box.Cover("Viewport");
        viewport.Add<Image>().Color = Color.Clear;

        // Cut off at the sides, where the cards just past the edge shrink through nothing, but not above: a pressed card rises out of the tray.
        viewport.Add<RectClip>().Overhang = RiseRoom;
        return box.Add<ScrollView>(view => (view.Viewport, view.Vertical) = (viewport.Rect(), false));
    }

    // A row is measured in world units, like the goods in it.
    static UiRect Row(Node viewport, CardTitleType group)
    {
        var row = viewport.Box(group + "Row", size: CardSize);
        row.LocalScale = Vec3.One * Picture.PixelsPerUnit;
        row.Add<Se_CardBanContentVessel>(vessel =>
        {
            (vessel.leftSpacing, vessel.xSpacing, vessel.defPosLY) = (0.2f, 0.14f, -CardSize.y / 2 - 0.05f);
            vessel.anchorPos = (BeyondTheStart, 0);
            vessel.scaleCurve = inside => Maths.Clamp01(inside / ShrinkZone);
        });
        return row.Rect();
    }

    static Se_CardBanTitle Tab(Node tabs, CardTitleType group, int place, UiRect row)
    {
        var colour = CardFaces.ColourOf(group);
        var at = new Vec2((place - 1) * (TabWidth + 10), ((Size.y + TabHeight) / 2) - 8);
        var tab = tabs.Drawing(group + "Tab", $"{Editors.Sheet}tab@{colour}", at).Pressable().Quiet();
        // The picture is what a child reads; the word beside it is for the grown-up.
        tab.Drawing("icon", $"{Editors.Sheet}icon-{group}", (-96, -4), scale: 1.35f);
        tab.Text("nameText", (54, -6), (190, 70), fontSize: 30).Get<Label>()!.Color = Palette.Tone(colour + "-dark");
        return tab.Add<Se_CardBanTitle>(title =>
        {
            (title.titleType, title.tarContent) = (Enum.Parse<Se_BanTitleType>(group.ToString()), row);
            title.seleSpr = Picture.Load($"{Editors.Sheet}tab-selected@{colour}");
        });
    }
}
