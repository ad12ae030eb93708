/*
 * Furnishes the middle of the diner and wires its three drink machines, which stand on the bar.
 * Each machine joins a place for a vessel to a picture of juice or a stream, and the juicer also
 * needs the stand where its jug waits. Juices are tied together by name: the fruit's enum value,
 * two pictures and a liquid must share one spelling.
 */
using static Lumo.Content.Restaurant.RestaurantThings;
using static Lumo.Content.RoomLayout;
using static Lumo.Game.Rooms.JuiceMachine;

namespace Lumo.Content.Restaurant;

/// <summary>The middle of the diner: fruit, the juicer, the cocoa machine and the water tank.</summary>
static class DrinksBar
{
    const string Art = "rooms/restaurant/bar/";
    /// <summary>
    /// The machines stand 1.9 above the foot of the bar, so a bar of another height needs another
    /// number here.
    /// </summary>
    const float BarTop = ByTheWall + 1.9f;

    /// <summary>Its belly is round about the point that it tips on, so the juice in it stays level.</summary>
    public static readonly Kind JuiceJug = Crockery.Kettle<Kettle>(11501, Art + "juiceJug", Liquid.Orange, jug =>
    {
        var juice = jug.Node.Child("Kettle");
        juice.AddPicture(Art + "jugJuice_orange", order: 1);
        // The names differ in their first letter: "waterdrops" must already be on the jug, and it
        // is moved below "Waterdrops", a child of the juice, so that the drops go wherever the
        // juice goes.
        jug.Node.RequireChild("waterdrops").SetParent(juice.Child("Waterdrops"));
    });

    public static void LayOut(RoomLayout room)
    {
        var tree = room.Prop("mangoTree", Art + "mangoTree", at: (-6.2f, ByTheWall));
        // Both twigs get the same kind of mango, and their places are titled for food.
        foreach (var twig in new[] { "twig1", "twig2" })
            tree.Holder<Vessel>(twig, place => place.Mytitle = _MyTitleEnum.food).Holds(GreenMango);

        var bar = room.Furnish("bar", Art + "bar", at: (0.6f, ByTheWall));
        bar["shelf1"].Holds(Foods.Orange, Foods.Grapes);
        bar["shelf2"].Holds(Foods.Watermelon, Foods.Pineapple, Foods.Banana);
        bar["top"].Holds(Tableware.Glass);
        Juicer(room, at: (-1.5f, BarTop));
        CocoaMachine(room, at: (2.5f, BarTop));
        WaterTank(room, at: (4.8f, BarTop));

        room.Scenery(Art + "fruitGarland", at: (-3.6f, 4.3f));
        room.Furnish("cupShelf", Furniture.RackShelf, at: (1.3f, 2.9f)).Holds(SundaeGlass, Tableware.Mug, Tableware.PaperCup);
        var carrier = room.Prop("cupCarrier", Art + "cupCarrier", at: (4.7f, 2.9f)).Fronted(Art + "cupCarrierFront");
        carrier.Holder<CoffeeVessel>("hole1").Holds(TakeawayCup);
        carrier.Holder<CoffeeVessel>("hole2").Holds(TakeawayCup);
    }

    static void Juicer(RoomLayout room, Vec2 at)
    {
        var juicer = room.Prop("juicer", Art + "juicer", at);
        // The stand is made before the hopper because the hopper's callback reads its vessel.
        var stand = juicer.Socket<Vessel>("jugStand").Holds(JuiceJug);
        juicer.Holder<JuiceMachine>("hopper", machine =>
        {
            (machine.Mytitle, machine.juiceKettleVessel) = (_MyTitleEnum.juiceFruit, stand.Node.Get<Vessel>()!);
            machine.juiceSR = juicer.Part("juice", Art + "tankJuice_orange").Get<Sprite>()!;
            // There is one entry for each value of the enum, so a new fruit is picked up here by
            // itself.
            machine.juiceInfos = [.. Enum.GetValues<JuiceFruitType>().Select(LookOf)];
        });
    }

    /// <summary>
    /// Gathers what the machine needs to show one juice. A value spelled "orange" loads
    /// tankJuice_orange and jugJuice_orange and takes the colour of the liquid named "orange".
    /// Single throws if no liquid or more than one has that name, so a new fruit needs its liquid
    /// and both pictures first.
    /// </summary>
    static JuiceInfo LookOf(JuiceFruitType juice) => new()
    {
        juiceFruitType = juice,
        mechineJuiceSpr = Picture.Load($"{Art}tankJuice_{juice}"),
        kettleJuiceSpr = Picture.Load($"{Art}jugJuice_{juice}"),
        juiceColor = Liquid.All.Single(liquid => liquid.Name == juice.ToString()).Colour,
    };

    static void CocoaMachine(RoomLayout room, Vec2 at)
    {
        var machine = room.Prop("cocoaMachine", Art + "cocoaMachine", at);
        var stream = machine.Part("stream", Art + "cocoaStream", mark: "spout");
        // The pourer knows its drink by the liquid's name and is given the stream made above, at
        // the picture's mark "spout".
        machine.Socket<Vessel>("cocoaPlace")
            .Node.Add<WaterMechine>(pourer => (pourer.waterName, pourer.water_Tf) = (Liquid.Cocoa.Name, stream));
    }

    static void WaterTank(RoomLayout room, Vec2 at)
    {
        var tank = room.Prop("waterTank", Art + "waterTank", at);
        var stream = tank.Part("stream", Art + "waterStream", mark: "spout");
        // The tank has a component of its own for the place under the spout, and it too is handed
        // the stream.
        tank.Holder<Reswaterdispenser>("waterPlace", place => (place.waterTf, place.putInEase) = (stream, Ease.OutQuad));
    }
}
