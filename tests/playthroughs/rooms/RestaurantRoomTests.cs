/*
 * Cooks, pours and serves in the restaurant, checking the machines and vessels as well as what
 * survives leaving or restarting. Each test plays in its own Play and looks objects up again after
 * re-entering the room. DrinkIn names what a cup holds by its visible child, and Stack describes a
 * toast's pile in a form that can be compared across a restart. Foods are told apart by node,
 * picture or drink names, so renaming those in the scene breaks these tests.
 */
namespace Lumo.Tests;

/// <summary>Playing in the restaurant.</summary>
public class RestaurantRoomTests
{
    const RoomNameType Diner = RoomNameType.RestaurantRoom;

    /// <summary>
    /// A filled cup shows exactly one active child whose name starts with "cup", such as
    /// "cupgrape_Purple", and Single throws if there are none or several. An empty cup gives an
    /// empty string.
    /// </summary>
    static string DrinkIn(Cup cup) => cup.isEmpty ? "" : cup.Node.Children.Single(child => child.Name.StartsWith("cup") && child.ActiveInHierarchy).Name;

    [Theory]
    [InlineData("grapes", "grape_Purple")]
    [InlineData("greenMango", "mango_green")]
    public void Juice_is_pressed_poured_and_drunk(string fruit, string juice)
    {
        using var game = Play.InRoom(Diner).PanTo(0);
        var guest = game.PullFromTray("human_gou");
        game.CloseTray().Drag(guest, to: (4, -3.4f));
        var (jug, glass) = (game.Find<Kettle>("juiceJug"), game.Find<Cup>("glass"));

        game.Drag(fruit, onto: "hopper");
        Assert.EndsWith(juice, game.Find<JuiceMachine>().juiceSR.Picture!.Name);
        Assert.EndsWith(juice, game.Find<Sprite>("Kettle").Picture!.Name);

        // The jug is held up and to the right of the glass for 1.5 seconds to pour, and goes back
        // to its stand before the finger lifts.
        game.Hold(jug).MoveTo(glass.pos.XY + new Vec2(0.8f, 1.4f)).Stay(1.5f).MoveOnto("jugStand").Lift();
        Assert.Equal("cup" + juice, DrinkIn(glass));

        game.Seconds(1).Drag(glass, onto: guest.childCharaVesselDic[_MyTitleEnum.character_Mouth][0]).Seconds(3);
        Assert.True(glass.isEmpty);
    }

    [Fact]
    public void The_jug_takes_the_juice_only_on_its_stand_and_the_juice_is_forgotten_on_leaving()
    {
        using var game = Play.InRoom(Diner);
        var jug = game.Find<Kettle>("juiceJug");

        game.Drag(jug, to: (0, -4)).Drag("grapes", onto: "hopper");
        // Off its stand the jug keeps the orange juice, although grapes have just been pressed.
        // The grape juice reaches it when it is put back.
        Assert.Equal("orange", jug.waterName);
        game.Drag(jug, onto: "jugStand");
        Assert.Equal("grape_Purple", jug.waterName);

        game.GoBack().Enter(Diner);
        Assert.Equal("orange", game.Find<Kettle>("juiceJug").waterName);
        // With a glass in the jug's place, pressing fruit must leave the glass standing there.
        game.Drag("juiceJug", to: (0, -4)).Drag("glass", onto: "jugStand").Drag("grapes", onto: "hopper");
        Assert.Equal("glass", game.Find<Vessel>("jugStand").childGoodss.Single().Name);
    }

    [Fact]
    public void A_mango_grows_back_from_its_stalk()
    {
        using var game = Play.InRoom(Diner);
        var twig = game.Find<Vessel>("twig1");
        // Noted before the mango is taken, as its successor has to end up at the same height.
        var place = twig.childGoodss[0].pos;

        game.Drag(twig.childGoodss[0], onto: "hopper").WaitUntil(() => twig.childGoodss.Count == 1).Frames(2);
        // Two frames after it appears, the new mango is still 0.5 to 1 unit too high, and it sinks
        // into place within the next second.
        Assert.InRange(twig.childGoodss[0].pos.y - place.y, 0.5f, 1);
        game.Seconds(1);
        Assert.Equal(place.y, twig.childGoodss[0].pos.y, 0.01f);
    }

    [Fact]
    public void The_machines_fill_cups_which_are_still_full_after_a_restart()
    {
        using var game = Play.InRoom(Diner);

        game.Drag("mug", onto: "cocoaPlace").Seconds(1.5f).Drag("sundaeGlass", onto: "waterPlace").Seconds(1);
        Assert.Contains("reswaterdispenser", game.Heard);
        game.CloseWindowAndRestart().Enter(Diner);

        // The cups are looked up anew, since those filled above belong to the run that was closed.
        Assert.Equal(("cupCocoa", "cupWater"), (DrinkIn(game.Find<Cup>("mug")), DrinkIn(game.Find<Cup>("sundaeGlass"))));
    }

    [Fact]
    public void A_sausage_is_grilled_salted_and_sent_down_the_belt()
    {
        using var game = Play.InRoom(Diner);
        var sausage = game.Find<Food>("sausage");
        game.Drag(sausage, onto: "grate");
        Assert.NotNull(sausage.GetInChildren<Effect>());

        var shaker = game.Find("salt").GetInChildren<TiaoLiaoToy>()!;
        // The salt falls only while the shaker is held. A second after the release the stream has
        // stopped and the shaker stands upright again.
        var finger = game.Hold("salt").MoveBy((0, -1.5f)).Stay(1);
        Assert.True(shaker.particle.IsEmitting);
        finger.Lift();
        game.Seconds(1);
        Assert.False(shaker.particle.IsEmitting);
        Assert.Equal(0, shaker.Node.LocalAngles.z, 0.1f);

        game.Drag(sausage, onto: "band");
        Assert.IsType<ConveyorVessel>(sausage.parentVessel);
        game.Seconds(4);
        // The belt passes the sausage on from vessel to vessel, so after four seconds its parent
        // is the one named "end".
        Assert.Equal("end", sausage.parentVessel!.Name);
    }

    [Fact]
    public void Vegetables_colour_the_soup_or_are_sliced_onto_the_toast()
    {
        using var game = Play.InRoom(Diner);

        game.Drag("broccoli", onto: "broth").Seconds(2);
        Assert.False(game.Has("broccoli"));
        // The two seconds above let the soup finish changing, as the colour is compared exactly.
        Assert.Equal(Color.Hex("#69B44B"), game.Find<ColorSoupVessel>().soup_SR.Color);

        game.Drag("tomato", onto: game.Find<PileVessel_Ham>()).Drag("carrot", onto: game.Find<PileVessel_Ham>());
        game.GoBack().Enter(Diner);
        // Sorted by name, because this test asks only which slices are there and not how they are
        // piled.
        Assert.Equal(["carrotSlice", "tomatoSlice"], game.Find<PileVessel_Ham>().childGoodss.Select(slice => slice.Name).Order());
    }

    [Fact]
    public void A_stacked_toast_comes_back_in_the_order_it_was_piled()
    {
        using var game = Play.InRoom(Diner);

        // The cucumber slice is of a kind the room made before the tomato's, so it is rebuilt first though it lies on top.
        game.Drag("tomato", onto: game.Find<PileVessel_Ham>()).Drag("cucumberSlice", onto: game.Find<PileVessel_Ham>());
        // Taken before the restart as plain values, which can then be compared entry by entry with
        // the rebuilt pile.
        var piled = Stack(game.Find<PileVessel_Ham>());
        game.CloseWindowAndRestart().Enter(Diner);

        Assert.Equal(["tomatoSlice", "cucumberSlice"], piled.Select(slice => slice.Name));
        Assert.Equal(piled, Stack(game.Find<PileVessel_Ham>()));
    }

    [Fact]
    public void Slices_on_a_toast_in_the_fridge_stay_fixed_to_it_through_the_door_and_a_restart()
    {
        using var game = Play.InRoom(Diner);
        var shelf = game.Find<OpenCloseShelf_Coll>("fridge").stuffPar!.GetAllInChildren<Vessel>().First(vessel => vessel.Name == "shelf2");
        game.Drag("tomato", onto: game.Find<PileVessel_Ham>()).Tap("fridge");
        var toast = game.Find<PileVessel_Ham>().Node.GetInParent<Goods>()!;
        // The toast is moved by direct vessel calls and not by a drag, so this test does not
        // depend on where a finger would drop it.
        toast.OutVessel(true);
        shelf.InVessel(toast);
        Assert.Same(shelf, toast.parentVessel);

        // Shuts the fridge and opens it again. The slice must still refuse touches, or it could be
        // pulled off the toast.
        game.Tap("fridge").Tap("fridge");
        Assert.False(game.Find<PileVessel_Ham>().childGoodss.Single().canTouch);
        game.CloseWindowAndRestart().Enter(Diner);

        Assert.True(game.Find<OpenCloseShelf_Coll>("fridge").isOpened);
        Assert.False(game.Find<PileVessel_Ham>().childGoodss.Single().canTouch);
    }

    /// <summary>
    /// Lists the slices from the bottom up. Heights are rounded to hundredths, so 0.123 becomes 12
    /// and tiny differences after loading do not count.
    /// </summary>
    static List<(string Name, int Height, int Order)> Stack(PileVessel_Ham pile) =>
        [.. pile.childGoodss.Select(slice => (slice.Name, Height: Maths.RoundToInt(slice.localPos.y * 100), Order: slice.ThisSortingOrder)).OrderBy(slice => slice.Height)];

    [Fact]
    public void The_cakes_take_turns_and_the_stands_take_their_own()
    {
        using var game = Play.InRoom(Diner);
        // Each tap moves on by one cake, and Single also makes sure that no two are shown
        // together.
        foreach (var cake in new[] { "chocolateCake", "birthdayCake", "berryCake" })
            Assert.Equal(cake, game.Tap("cakeStand").Find<CakeChange>().gameObjects.Single(shown => shown.ActiveInHierarchy).Name);

        var (peg, hole) = (game.Find<Vessel>("peg1"), game.Find<Vessel>("hole1"));
        // The peg must go on accepting its doughnut after this call, so the cookie is refused for
        // its kind and not because the peg is switched off.
        peg.SetVesselCanUse(false);
        Assert.True(peg.CanInVessel(game.Find<Goods>("kittenDoughnut")));
        Assert.False(peg.CanInVessel(game.Find<Goods>("cookie")));
        Assert.True(hole.CanInVessel(game.Find<Goods>("takeawayCup")));
        Assert.False(hole.CanInVessel(game.Find<Goods>("glass")));
    }

    [Fact]
    public void The_platter_takes_food_on_top_of_a_plate_but_no_toy()
    {
        using var game = Play.InRoom(Diner);
        var top = game.Find<DishVesselAll>();
        // The fries are moved away beforehand, so an empty list means that the menu card was
        // turned down.
        game.Drag("fries", to: (7, -4)).Drag("menuCard", onto: top);
        Assert.Empty(top.childGoodss);

        game.Drag("burger", to: (-20, -4)).Drag("plate", onto: top);
        Assert.IsType<Dish>(Assert.Single(top.childGoodss));
        // The plate already lies on the platter here, and food must still be accepted.
        Assert.True(top.CanInVessel(game.Find<Goods>("fries")));
    }
}
