/*
 * Shows goods in two ways: the tray tabs in a running game, and single goods on contact sheets.
 * The sheets pick kinds from the catalog by the Goods type on their prototype, so a new kind of a
 * listed type appears by itself. ShowLying photographs a thing alone, while Dress puts it on a
 * cast member and has to place it by hand.
 */
using Lumo.Content;

namespace Lumo.Dev;

/// <summary>The bag tray's tabs, every food, and everything that is worn, on a wearer.</summary>
sealed class GoodsPages : IGalleryPages
{
    static readonly Rect Wearer = new(-1.7f, -0.1f, 3.4f, 4);
    static readonly Rect Board = new(-2.3f, -0.2f, 4.6f, 4.4f);

    public IEnumerable<GalleryPage> Pages =>
    [
        .. Enum.GetValues<BagBanTitleType>().Except([BagBanTitleType.like]).Select(tab =>
            GalleryPage.OfPlay($"panel-tray-{tab}", options => Play.InRoom(RoomNameType.EmergencyRoom, options).OpenTray(tab))),
        GalleryPage.OfSheet("foods", ShowFoods, zoom: 1.5f),
        GalleryPage.OfSheet("wear", ShowWear),
        GalleryPage.OfSheet("boards", ShowBoards),
    ];

    static void ShowFoods(ContactSheet sheet)
    {
        foreach (var food in Catalog.Game.All<FoodKind>().OrderBy(food => food.Info.id))
            ShowLying(sheet, food);
        sheet.AddHeading("tableware");
        // Cups are filled so that their drink shows, and the cast leaves other tableware alone.
        // The remainder gives a kind the same drink on each run: with five liquids, Id 12 would
        // take index 2.
        foreach (var kind in Catalog.Game.Kinds.Where(kind => kind.Template.Prototype.Get<Goods>() is (Cup and not CupHolder) or Kettle or Dish or DishCorver))
            ShowLying(sheet, kind, goods => (goods as Cup)?.ChangeCupState(Liquid.All[kind.Id % Liquid.All.Length].Name));
    }

    static void ShowLying(ContactSheet sheet, Kind kind, Action<Goods>? setUp = null) =>
        sheet.AddShot(kind.Name, new Rect(-0.9f, -0.1f, 1.8f, 1.4f), node =>
        {
            var goods = kind.Template.Instantiate(node).Get<Goods>()!;
            setUp?.Invoke(goods);
        });

    static void ShowWear(ContactSheet sheet)
    {
        var wears = Catalog.Game.Kinds.Where(kind => kind.Template.Prototype.Get<Goods>() is TouShi or CharaWing);
        // Steps of seven through the cast, wrapped at its end, give neighbouring wears different
        // wearers: in a cast of 20, index 3 would get member 21 % 20 = 1.
        foreach (var (index, kind) in wears.Index())
            sheet.AddShot(kind.Name, Wearer, node => Dress(node, Cast.All[index * 7 % Cast.All.Count], kind));
    }

    static void Dress(Node node, CastMember who, Kind kind)
    {
        Figures.Add(node, who);
        var wear = kind.Template.Instantiate(node).Get<Goods>()!;
        // Picks the height on the body and the drawing order, 30 for what goes in front and -30
        // for what goes behind. The plain TouShi case must follow the two narrower ones; the last
        // case is left for CharaWing, the other type that ShowWear lets through.
        var (anchor, order) = wear switch
        {
            TouShi { baseTouType: TouShiBaseEnum.TopHead } => (2.63f, 30),
            TouShi { baseTouType: TouShiBaseEnum.Eyes } => (1.87f, 30),
            TouShi => (1.29f, 30),
            _ => (1.05f, -30),
        };
        // Moves the wear so that its Point, and not its origin, meets the anchor: a Point at
        // height 0.2 on something for the top of the head puts the node at 2.63 - 0.2 = 2.43. Each
        // wear must have a Point.
        wear.Node.LocalPosition = Vec3.Up * anchor - wear.Node.Find("Point")!.LocalPosition;
        wear.ThisSortingOrder = order;
        if (wear is TouShi_WithBackHair wig)
        {
            wig.InitAll();
            wig.EnableColl(true);
        }
        wear.Node.FindDeep("MaskInFace")?.SetActive(true);
        (wear as TouShi_MianMo)?.maskHold.SetActive(false);
    }

    static void ShowBoards(ContactSheet sheet)
    {
        // The label is the name of the method that builds the board, so renaming the method
        // renames the picture.
        foreach (var board in new[] { DrawingBoards.Easel, DrawingBoards.CloudEasel, DrawingBoards.Blackboard, DrawingBoards.Tablet, DrawingBoards.ColouringBoard })
            sheet.AddShot(board.Method.Name, Board, node => new Template("board", board).Instantiate(node));
    }
}
