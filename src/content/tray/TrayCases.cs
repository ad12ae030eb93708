namespace Lumo.Content;

/// <summary>What stands in the tray's rows besides the child's things: cases, their padlock and the shadows of characters.</summary>
public static class TrayCases
{
    const int BehindItem = -1;
    const int OverItem = 300;
    const float GripDepth = 0.05f;

    /// <summary>How much of a case an item may fill, and how far a small one is enlarged.</summary>
    const float Room = 1.5f;
    const float LargestScale = 1.6f;

    public static readonly Kind Case = new(BanShi.caseBaseId, "case", root =>
    {
        var card = root.AddPicture(Tray.Art + "case", BehindItem);
        root.Add<BagBanCase>().likeSpr = Picture.Load(Tray.Art + "heartLiked");

        // Behind the thing in the case, so that the thing itself, and the heart, get the finger first.
        var grip = root.Child("grip", (0, 0, GripDepth));
        grip.AddTouchBox(card.Picture!);
        grip.Add<BagBanCase_Grip>();
        root.Child("downPoint", (0, -0.8f, 0));

        var heart = root.Child("like", (0.72f, 0.74f, -0.3f));
        heart.AddPicture(Tray.Art + "heart", OverItem);
        heart.AddBox(Rect.Around((0.06f, 0.06f), (0.8f, 0.8f)));
        heart.Add<BagBanCase_LikeBtn>();

        var count = root.Child("countPanel", (0.74f, -0.74f, 0)).Hidden();
        count.AddPicture(Tray.Art + "count", OverItem);
        count.Add<CaseCountPanel>();
        Number(count, "text", Vec2.Zero, width: 50);
    });

    public static readonly Kind Lock = new(BanShi.caseLockBaseId, "caseLock", root =>
    {
        root.AddTouchBox(root.AddPicture(Tray.Art + "lock", OverItem + 1).Picture!);
        root.Add<CaseLockPanel>();
        root.Child("lock_ads", (0, -0.62f, 0)).Hidden().AddPicture(Tray.Art + "lockAdvert", OverItem + 2);
        var price = root.Child("lock_diamond", (0, -0.62f, 0)).Hidden();
        price.AddPicture(Tray.Art + "lockPrice", OverItem + 2);
        Number(price, "price", (0.2f, 0), width: 80);
    });

    public static readonly Kind Shadow = Toy.Of<BanShadowChara>(MyConst.shadowChara, Tray.Art + "shadow", shadow =>
    {
        shadow.stuffData.belongTitle = BagBanTitleType.chara;
        shadow.hitCharaTitles = [];
    });

    /// <summary>Files a goods under a tab, and sizes it to stand in the middle of a case there.</summary>
    public static void FitCase(this BagBanGoods goods, BagBanTitleType tab)
    {
        var size = goods.Get<BoxCollider>()!.Size;
        goods.stuffData.belongTitle = tab;
        goods.stuffData.isAlignCenter = true;
        goods.stuffData.inBagScale = Math.Min(LargestScale, Room / Math.Max(size.x, size.y));
    }

    static void Number(Node parent, string name, Vec2 at, float width)
    {
        var text = parent.Text(name, Vec2.Zero, (width, 50), fontSize: 40);
        text.LocalPosition = at;
        text.LocalScale = Vec3.One / Picture.PixelsPerUnit;
        text.Get<Label>()!.Order = OverItem + 3;
    }
}
