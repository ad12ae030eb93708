/*
 * Builds the kitchen end of the diner when RestaurantRoom.LayOut calls LayOut with the room it is
 * filling. LayOut puts down the floor mat, hands the same room to one method for each work area,
 * and then fills the fridge itself. Nothing is returned: every piece is added to the room that was
 * passed in. The methods share no state but the constants and the Rollers rig, which Belt puts on
 * the conveyor and starts by animation name. Positions are fixed numbers in room coordinates, with
 * x growing to the right.
 */
using static Lumo.Content.Restaurant.RestaurantThings;
using static Lumo.Content.RoomLayout;

namespace Lumo.Content.Restaurant;

/// <summary>The diner's kitchen: the belt to the guests, the cutting table, the stove, the grill, the sink and the fridge.</summary>
static class Kitchen
{
    const string Sheet = "rooms/restaurant/kitchen";
    const string Art = Sheet + "/";
    const int RollerCount = 7;
    /// <summary>
    /// With seven rollers the offsets run from 0 to 6 * 70 = 420, so a change to the count or the
    /// spacing changes the length of the row under the belt picture.
    /// </summary>
    const int RollerSpacing = 70;

    static readonly Rig Rollers = new(Sheet, rig =>
    {
        // Gives the names roller0 to roller6. Every part needs a name of its own, because the
        // animation below addresses the rollers one by one.
        var rollers = Enumerable.Range(0, RollerCount).Select(index => $"roller{index}").ToList();
        // All the rollers share one picture and differ only in name and offset: roller2, for
        // example, sits at 2 * 70 = 140.
        foreach (var (index, roller) in rollers.Index())
            rig.Part(roller, picture: "roller").At(index * RollerSpacing, 0);
        // Belt starts this animation by the name "moren", so the two strings must stay the same.
        var turning = rig.Animation("moren", 1.2f);
        rollers.ForEach(roller => turning.Spin(roller, -1));
    });

    public static void LayOut(RoomLayout room)
    {
        room.Scenery(Art + "kitchenMat", at: (22.3f, -4.2f));
        Belt(room);
        CuttingTable(room);
        Stove(room);
        Grill(room);
        Sink(room);
        var fridge = room.Cupboard("fridge", Art + "fridge", at: (31.4f, ByTheWall)).Sounding(SoundType.labOpIce, SoundType.LabClIce);
        fridge["shelf1"].Holds(Foods.IceCream, Foods.IceLolly, Snowman);
        fridge["shelf2"].Holds(Foods.Cheese, Foods.Egg);
        fridge["shelf3"].Holds(Steak, Prawn);
        fridge["shelf4"].Holds(Tableware.StrawberryMilk, Foods.Ham);
    }

    static void Belt(RoomLayout room)
    {
        room.Scenery(Art + "hatch", at: (10.6f, 0.9f));
        // The sill uses the same position as the hatch behind it, so the two have to be moved
        // together.
        room.Furnish("hatchSill", Art + "hatchSill", at: (10.6f, 0.9f)).Holds(Foods.Sushi, Foods.Dumpling, Foods.Noodles, Foods.Pizza);
        var belt = room.Prop("belt", Art + "belt", at: (10.2f, ByTheWall));
        belt.Node.Child("rollers").AddSkeleton(Rollers, play: "moren", order: 1);
        // The end of the belt is made before the band, because the band's BeltEnd needs this
        // surface's Vessel as its table. It starts with a platter already loaded with fries.
        var end = belt.Surface<Vessel>("end", place => place.Mytitle = _MyTitleEnum.shelf).Holds(Platter.Holding(Foods.Fries));
        // The band runs left, towards the guests' side of the room, where x is smaller. The
        // null-forgiving Get relies on Surface<Vessel> having put a Vessel on that node.
        belt.Surface<ConveyorVessel>("band", band => (band.direction, band.speed) = (ConveyorVessel.Direction.left, 1.4f))
            .Node.Add<BeltEnd>().table = end.Node.Get<Vessel>()!;
    }

    static void CuttingTable(RoomLayout room)
    {
        room.Prop("veggieCrate", Art + "veggieCrate", at: (13.6f, -3.3f));
        var table = room.Furnish("cuttingTable", Art + "cuttingTable", at: (16.3f, ByTheWall));
        table["top"].Holds(Tableware.Board.Holding(Foods.CucumberSlice), HamToast, Foods.Tomato);
        table["shelf"].Holds(Foods.Carrot, Foods.Lettuce, Mushroom, Foods.Broccoli);
        var hooks = room.Furnish("toolHooks", Furniture.RailHooks, at: (16.3f, 1.9f));
        hooks["hook1"].Holds(Spatula);
        hooks["hook2"].Holds(Whisk);
        hooks["hook3"].Holds(HangingToys.Pan);
        room.Furnish("hatShelf", Furniture.RackShelf, at: (16.3f, 2.9f)).Holds(DressingUp.ChefHat, RollingPin);
    }

    static void Stove(RoomLayout room)
    {
        room.Lamp("hood", Art + "hood", at: (20.3f, 2.3f)).Sounding(SoundType.resOpenLight, SoundType.resCloseLight);
        room.Cupboard("oven", Art + "oven", at: (20.3f, ByTheWall))["shelf"].Holds(Pie);
        // The pot shares the oven's x and stands 2 above ByTheWall, which puts it on top of the
        // stove. Moving the oven means moving the pot and the hood too.
        var pot = room.Prop("soupPot", Art + "pot", at: (20.3f, ByTheWall + 2)).Fronted(Art + "potFront");
        pot.Holder<ColorSoupVessel>("broth", soup =>
        {
            (soup.maxCount, soup.soupColor) = (MyTitle.Unlimited, Palette.Tone("sun-light"));
            // The soup sprite is stored first, since the next two lines set its order and depth
            // through this field.
            soup.soup_SR = pot.Part("soup", Art + "soup").Get<Sprite>()!;
            soup.soup_SR.Order = 0;
            soup.soup_SR.Node.SetLocalPosZ(-0.01f);
            // The finished steam emitter is kept in hotSmokePart, so the vessel holds the
            // reference through which it can be controlled.
            soup.hotSmokePart = pot.Point("steam").AddParticles(Bits.RoundPuff)
                .Stream(3).FromBox(1, 0).Toward(90, spread: 10).Speed(0.7f).Life(1.8f).Size(0.4f, 0.6f).Grow(1.6f).Fade(0.2f, 0.7f).AtOrder(1);
        });
    }

    static void Grill(RoomLayout room)
    {
        // What is to be grilled waits on the shelf above the grill, beside the salt and the oil.
        room.Furnish("spiceShelf", Furniture.RackShelf, at: (24, 1.7f)).Holds(Salt, Sausage, Skewer, Oil);
        room.Scenery(Art + "garlic", at: (24, 4.6f));
        var grill = room.Furnish("grill", Art + "grill", at: (24, ByTheWall));
        grill.Surface<BarbecueVessel>("grate", grate => grate.soundType = SoundType.huasa);
        room.Bin(at: (29.3f, -3.05f), picture: Bins.Caddy);
    }

    static void Sink(RoomLayout room)
    {
        // Furnish runs first, as the argument, and the piece it returns is the one that gets the
        // tap.
        room.WaterTap(room.Furnish("sink", Art + "sink", at: (27.3f, ByTheWall)), Art + "tap");
        room.Furnish("dishShelf", Furniture.RackShelf, at: (28.2f, 2.8f)).Holds(Pepper, Tableware.GreenBowl, Tableware.Cover);
    }
}
