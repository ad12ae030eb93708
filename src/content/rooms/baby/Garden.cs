/*
 * Lays out the right end of the baby room on the RoomLayout that BabyRoom.LayOut passes in as its
 * last step. Toys that need little setting up are single calls, while the rope, cart and sandpit
 * have methods that add child nodes, components or loose toys. Art folders come from BabyRoom, and
 * PlayroomThings takes the sandpit's name and height from here for its buried toys.
 */
using static Lumo.Content.Baby.BabyRoom;
using static Lumo.Content.Baby.PlayroomThings;
using static Lumo.Content.RoomLayout;

namespace Lumo.Content.Baby;

/// <summary>The indoor garden at the right end of the baby room: things to ride, push, climb and dig in.</summary>
static class Garden
{
    public const string SandpitName = "sandpit";
    /// <summary>
    /// PlayroomThings adds 0.9 to this to get the sand's surface, -3.4, so moving the pit moves
    /// that line with it.
    /// </summary>
    public const float SandpitY = -4.3f;

    const int WheelOrder = MarkedVessels.CoverOrder + 1;
    const float WheelRadius = 0.27f;

    public static void LayOut(RoomLayout room)
    {
        room.Prop("rockingHorse", Fittings + "rockingHorse", at: (13.4f, ByTheWall)).Seat<Chair_RideHorse>("saddle");
        room.Scenery(Art + "xylophoneStrap", at: (13.2f, 2.2f));
        room.Animated("xylophone", PlayroomRigs.Xylophone, at: (13.2f, 2.2f), Rect.Around(Vec2.Zero, (2.5f, 1.6f)), SoundType.psyPiano);
        room.Scenery(Art + "tree", at: (17, WallFoot));
        room.Animated("owl", PlayroomRigs.Owl, at: (17, 1.2f), Rect.Around(Vec2.Zero, (1.1f, 1.2f)), SoundType.niao);
        Rope(room, at: (19.9f, 3.7f));
        Cart(room, middle: (15.4f, -4.9f), reach: 3.4f);
        room.Window(at: (25.2f, 0.5f), "gardenWindow", Windows.Cloud).Holds(Pinwheel);
        Sandpit(room, at: (25.2f, SandpitY));
    }

    static void Rope(RoomLayout room, Vec2 at)
    {
        var rope = room.Prop("rope", Fittings + "rope", at).Node;
        // The rope hangs from y = 3.7 but takes its depth from the foot of the wall.
        rope.SetLocalPosZ(WallFoot);
        // Offsets are from the rope's hanging point at 3.7: top comes to y = 1.1 and bottom to
        // -2.2, both inside the touch box below.
        rope.Child("top", (0, -2.6f, 0));
        rope.Child("bottom", (0, -5.9f, 0));
        rope.AddBox(Rect.Between((-0.9f, -6.2f), (0.9f, -1)));
        rope.Add<Vessel_Rope>().maxCount = 2;
    }

    static void Cart(RoomLayout room, Vec2 middle, float reach)
    {
        room.Scenery(Art + "track", middle);
        // Starts halfway between the middle and the left end: 15.4 - 1.7 = 13.7, on a track from
        // 12 to 18.8.
        var cart = room.Prop("cart", Fittings + "cart", middle + Vec2.Left * (reach / 2));
        cart.Node.AddTouchBox(cart.Picture);
        cart.Fronted(Fittings + "cartFront");
        // The centre sits one radius up, so the rim just touches the cart's base line.
        cart.Node.Child("WheelL", (-0.55f, WheelRadius, 0)).AddPicture(Fittings + "wheel", WheelOrder);
        cart.Node.Child("WheelR", (0.55f, WheelRadius, 0)).AddPicture(Fittings + "wheel", WheelOrder);
        MarkedVessels.AddUnder(cart.Node, cart.Picture);
        // A wheel that rolls without slipping turns by distance over radius, so wheelRotate is in
        // degrees per unit travelled: 57.3 / 0.27, about 212.
        cart.Node.Add<KuangChe>(wagon =>
        {
            // Both ends hang on the room's root and not on the cart, so they stay put while it
            // moves.
            wagon.left_Tf = room.Root.Child("trackStart", middle + Vec2.Left * reach);
            wagon.right_Tf = room.Root.Child("trackEnd", middle + Vec2.Right * reach);
            (wagon.wheelRotate, wagon.moveSound) = (Maths.Rad2Deg / WheelRadius, SoundType.zhongbiaozoushu);
        });
    }

    static void Sandpit(RoomLayout room, Vec2 at)
    {
        var sandpit = room.Furnish(SandpitName, Fittings + "sandpit", at).Holds(Seashell, Sandcastle, Gem, Starfish);
        sandpit.Fronted(Fittings + "sandpitFront");
        room.OnFloor(Bucket, at: (21.7f, -4.6f));
        room.OnFloor(Spade, at: (20.7f, -4f));
    }
}
