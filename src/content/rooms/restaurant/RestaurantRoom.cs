/*
 * Describes the diner as a RoomPlan and fills it. Plan carries the room's settings and the LayOut
 * method, which sets the backdrop and then works from left to right: booth, table for two, sweet
 * counter, drinks bar, kitchen. The last two are laid out by classes of their own, which get the
 * same RoomLayout. Food and props come from shared catalogues and from RestaurantThings, and the
 * Till rig animates the cash register on the sweet counter.
 */
using static Lumo.Content.Restaurant.RestaurantThings;
using static Lumo.Content.RoomLayout;

namespace Lumo.Content.Restaurant;

/// <summary>The diner: guests sit on the left, fetch sweets and drinks in the middle, and the kitchen on the right sends food down the belt.</summary>
public static class RestaurantRoom
{
    const string Sheet = "rooms/restaurant/room";
    const string Art = Sheet + "/";

    /// <summary>
    /// Static fields are initialised in the order they are written, so Till is still null while
    /// this plan is being constructed. LayOut is passed as a method and must run only later,
    /// because SweetCounter reads Till.
    /// </summary>
    public static readonly RoomPlan Plan =
        new(RoomNameType.RestaurantRoom, "餐厅", SoundType.RestaurantRoomBG, colours: "coral,mint", width: 67.2f, LayOut) { StartX = -12 };

    /// <summary>
    /// The coins start hidden, and the "dian" animation shows them. Its tracks begin and end on
    /// their resting values (the drawer goes 0, 18, 18, 18, 0), so the till finishes in the pose it
    /// started from.
    /// </summary>
    static readonly Rig Till = new(Sheet, rig =>
    {
        rig.Part("tillCoins").Hidden();
        rig.Parts(["till", "tillDrawer"]);
        rig.Animation("moren", 1);
        rig.Animation("dian", 1.2f).Squash("till", 1, 0.9f, 1.05f, 1, 1, 1).MoveY("tillDrawer", 0, 18, 18, 18, 0)
            .Show("tillCoins").MoveY("tillCoins", 0, -100, -120, -90, 0);
    });

    static void LayOut(RoomLayout room)
    {
        room.Backdrop(Art + "wall", Art + "floor");
        Booth(room);
        TableForTwo(room);
        SweetCounter(room);
        DrinksBar.LayOut(room);
        Kitchen.LayOut(room);
    }

    /// <summary>A long seat for a nap after lunch, and music to go with it.</summary>
    static void Booth(RoomLayout room)
    {
        room.Window(at: (-30.3f, 0.7f), art: Windows.FlowerBox).Holds(Playthings.FlowerPot);
        room.Bed("booth", Art + "booth", at: (-30.3f, ByTheWall));
        room.Scenery(Art + "sundaePoster", at: (-25.9f, 2.8f));
        room.Prop("catCushion", Art + "catCushion", at: (-28.1f, -3.4f));
        // The callback receives both the ClickPlayEffect and the piece it sits on, so the notes
        // can be attached to the picture's "speaker" point. The particles are made on demand, and
        // the effect holds them in par.
        room.Fixture<ClickPlayEffect>("jukebox", Art + "jukebox", at: (-25.9f, ByTheWall), (jukebox, piece) =>
        {
            jukebox.soundType = SoundType.psyPiano;
            jukebox.par = piece.Point("speaker").AddParticles(Art + "note")
                .Stream(4).Toward(90, spread: 90).Speed(1.2f).Life(1.8f).Sway(0.1f).Colors(Bits.Rainbow).AtOrder(2).OnDemand();
        });
    }

    static void TableForTwo(RoomLayout room)
    {
        room.Lamp("tableLamp", Art + "pendant", at: (-20.8f, Ceiling)).Sounding(SoundType.resOpenLight, SoundType.resCloseLight);
        room.Scenery(Art + "burgerSign", at: (-20.8f, 1.2f));
        room.Scenery(Art + "diningRug", at: (-20.8f, -4.2f));
        room.Furnish("leftChair", Art + "chair", at: (-23.4f, -3));
        room.Furnish("rightChair", Art + "chair", at: (-18.2f, -3));
        room.Furnish("table", Art + "table", at: (-20.8f, -3.05f)).Holds(Ketchup, Tableware.Plate.Holding(Foods.Burger), MenuCard);
        room.Supply("popcornCart", Art + "popcornCart", at: (-15.9f, ByTheWall), Popcorn);
    }

    static void SweetCounter(RoomLayout room)
    {
        // The till and the cake stand both use this height. It is derived from ByTheWall, so they
        // follow if that line moves, but 1.9 has to match the height of the counter's picture.
        const float CounterTop = ByTheWall + 1.9f;
        room.Screen("menuBoard", Art + "menuBoard", at: (-12.3f, 3.1f), Art + "lunchMenu", Art + "drinksMenu", Art + "sweetsMenu");
        room.Scenery(Art + "barRunner", at: (-8.4f, -4.4f));
        var counter = room.Furnish("sweetCounter", Art + "sweetCounter", at: (-11.2f, ByTheWall));
        counter["shelf1"].Holds(Foods.Cupcake, Foods.CakeSlice, Foods.Pudding, Foods.Croissant, Pancakes);
        counter["shelf2"].Holds(Foods.Sprinkles, Foods.Cookie);
        // The area comes from the bounds of the till picture, so it follows the art if that is
        // redrawn at another size.
        room.Animated("till", Till, at: (-13.2f, CounterTop), room.Load(Art + "till").Bounds, SoundType.getCoin);
        room.Fixture<CakeChange>("cakeStand", Art + "cakeStand", at: (-9.3f, CounterTop), (stand, piece) =>
        {
            (stand.collButton, stand.effectpos) = (piece.Node.AddQuietButton(), piece.Point("cake"));
            // The three cakes are separate parts on the same stand, listed in the order of this
            // array. Each name serves as both part name and picture name, so a new cake needs a
            // picture to match.
            stand.gameObjects = [.. new[] { "berryCake", "chocolateCake", "birthdayCake" }.Select(cake => piece.Part(cake, Art + cake))];

            // The cake is for looking at and changing, not for taking: it stands under glass, as part of the counter.
            piece.Part("dome", Art + "cakeDome", order: 2);
        });

        var pegs = room.Prop("doughnutPegs", Art + "doughnutPegs", at: (-8.9f, 2.9f));
        // Index counts from 0 and the pegs from 1, so Foods.Doughnut goes on peg1 and
        // KittenDoughnut on peg3. A fourth doughnut would ask for peg4.
        foreach (var (index, doughnut) in new[] { Foods.Doughnut, ChocolateDoughnut, KittenDoughnut }.Index())
            pegs.Holder<TianTianQuanVessel>($"peg{index + 1}").Holds(doughnut);
    }
}
