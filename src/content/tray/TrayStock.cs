/*
 * Spawns the tray's frame, then each listed thing, and hands every one to the tray's vessel,
 * before each tab's row is scrolled to its first item.
 */
namespace Lumo.Content;

/// <summary>What a new player finds in the bag tray.</summary>
public static class TrayStock
{
    const int SettleFrames = 40;

    /// <summary>Far to the right of every row, so that each thing joins its row at the end.</summary>
    static readonly Vec3 Entrance = new(500, 0, 0);

    static readonly Outfit[] Costumes =
        [Outfits.Bee, Outfits.Dinosaur, Outfits.Princess, Outfits.Hero, Outfits.Doctor, Outfits.Swimsuit, Outfits.Astronaut, Outfits.Tutu];

    /// <summary>
    /// The things enter from the right one after another, so this order is also their order within
    /// a row.
    /// </summary>
    static IEnumerable<Thing> Things =>
    [
        .. Cast.All, .. Fairies.All, .. MagicProps.All,
        .. Costumes.Select(outfit => ClothesKinds.InTray.With<WardrobeClothes_Drag>(spread => spread.ChangeClothes(outfit.Name, true))),
        Foods.Banana, Foods.Strawberry, Foods.WatermelonSlice, Foods.Burger, Foods.Pizza, Foods.Sushi, Foods.IceCream, Foods.Cupcake,
        Foods.Doughnut, Foods.Lollipop, Foods.Carrot, Foods.Bone, Foods.Sardine,
    ];

    public static readonly InitialData Data = InitialData.Common(stage =>
    {
        // File reaches the tray through BanShi.Instance, so the frame has to stand before the
        // first thing is filed.
        stage.Spawn(Tray.Frame, null);
        stage.Frames(1);
        foreach (var thing in Things)
            File(stage, thing);
        stage.Frames(SettleFrames);
        foreach (var tab in BanShi.Instance.titleItems)
            ((TrayRow)tab.tarContent).ScrollToFirstItem();
    });

    static void File(Stage stage, Thing thing)
    {
        var goods = stage.Spawn(thing.Kind, null, Entrance).Get<Goods>()!;
        // A costume is chosen here, before the tray takes the goods in.
        thing.SetUp?.Invoke(goods);
        BanShi.Instance.bagBanVessel.PutInBagBan(goods);
    }
}
