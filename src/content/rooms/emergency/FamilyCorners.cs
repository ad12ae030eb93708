using static Lumo.Content.DressingUp;
using static Lumo.Content.Foods;
using static Lumo.Content.RoomLayout;
using static Lumo.Content.Tableware;

namespace Lumo.Content.Emergency;

/// <summary>The two ends of the emergency room, where families pass the time.</summary>
static class FamilyCorners
{
    /// <summary>Fruit to cut and something to drink, with fish to watch.</summary>
    public static void Snacks(RoomLayout room)
    {
        room.Furnish("snackTable", Furniture.Table, at: (-31.4f, -3f)).Holds(Board.Holding(OrangeSlice), Apple, Plate.Holding(Cookie));
        room.Furnish("cupShelf", Furniture.WallShelf, at: (-31.4f, 0.7f), colours: "sun,sun").Holds(WaterKettle, Glass, Mug);
        room.Furnish("fruitShelf", Furniture.WallShelf, at: (-31.4f, 2.9f), colours: "mint,mint").Holds(Pineapple, GreenBowl, Watermelon);
        room.Furnish("snackCabinet", Furniture.Cabinet, at: (-36f, ByTheWall), colours: "mint,sun").Holds(Lemonade, Cover);
        room.Prop("tankShelf", Furniture.WallShelf, at: (-36f, 1.6f));
        room.Aquarium(at: (-36f, 1.6f));
    }

    /// <summary>A doll's house, an easel and things to dress up in, with the butterfly wings hanging by their straps on a hook.</summary>
    public static void Play(RoomLayout room)
    {
        room.DollsHouse(at: (31.6f, ByTheWall));
        room.Scenery("rooms/emergency/room/dollClinic", at: (31.6f, ByTheWall));
        room.Furnish("wingHook", "rooms/emergency/room/wingHook", at: (41.45f, 2.95f)).Holds(ButterflyWings);
        room.Scenery("rooms/emergency/room/toyChest", at: (-0.8f, -4.5f));
        room.DrawingBoard("easel", DrawingBoards.Easel, at: (36.3f, ByTheWall));
        room.Furnish("hatShelf", Furniture.WallShelf, at: (31.6f, 3.1f), colours: "lilac,lilac").Holds(Crown, StarGlasses);
        room.Furnish("makeUpShelf", Furniture.WallShelf, at: (36.2f, 2.6f), colours: "rose,rose").Holds(Lipstick, BeautyMask, Books.Bear, HangingToys.Moon);
    }
}
