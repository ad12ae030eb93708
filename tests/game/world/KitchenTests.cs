/*
 * Plays out cooking and serving in a freshly opened emergency room, often with a vessel built on
 * the spot at Stove. Ward.Add runs the set-up action while the vessel is being built, then calls
 * InitAll and lets one frame pass, so whatever a vessel needs has to be given in that action.
 * Goods are then dragged, dropped or put in directly, and the outcome is read from their
 * parentVessel, scale and position or from the answer of CanInVessel. Two tests restart the room
 * in the middle of an effect to see what comes back.
 */
using static Lumo.Tests.Ward;

namespace Lumo.Tests;

/// <summary>The grill, the soup and the fire.</summary>
public class KitchenTests
{
    static readonly Vec2 Stove = (-12.2f, 0);

    [Fact]
    public void A_grill_sizzles_once_until_its_last_food_is_gone_and_food_steams_once()
    {
        using var game = Open();
        // The two points become the grill's first children and set its pointCount to 2, one place
        // for each food. The sound type is set here so that Sizzles can pick out the grill's clip
        // by name.
        var grill = game.Add<BarbecueVessel>(Stove, grill => grill.soundType = SoundType.waterPool, (-1, 0), (1, 0));
        var (corn, drumstick) = (game.Bring("corn"), game.Bring("drumstick", x: -12));
        // Counts playing sources instead of asking whether one plays, so a second sizzle started
        // by the second food would show up as 2.
        int Sizzles() => Scene.FindAll<AudioSource>().Count(source => source is { IsPlaying: true, Clip.Name: nameof(SoundType.waterPool) });

        game.Drop(corn.Name, Stove + (-0.6f, 0.2f));
        game.Drop(drumstick.Name, Stove + (0.6f, 0.2f));
        Assert.Equal(1, Sizzles());
        // The corn, which started the sizzle, leaves first: the sound has to last as long as the
        // drumstick is still there.
        game.Drop(corn.Name, (-15, -4));
        Assert.Equal(1, Sizzles());
        game.Drop(drumstick.Name, (-12, -4));
        Assert.Equal(0, Sizzles());

        // This is the corn's second time on the grill. Assert.Single fails if that visit adds
        // another steam effect to the first.
        game.Drag(corn, onto: grill);
        Assert.Single(corn.GetAllInChildren<Effect>());
    }

    [Fact]
    public void Food_dissolves_in_the_soup_and_colours_it()
    {
        using var game = Open();
        var pot = game.Add<ColorSoupVessel>(Stove, pot => pot.soup_SR = pot.Node.Child("soup").Add<Sprite>());
        var tomato = (Food)game.Bring("tomato");

        game.Drag(tomato, onto: pot).Seconds(1.5f);

        // By now 1.5 seconds have passed since the drag, while the next test catches food still
        // dissolving at 0.6.
        Assert.Equal(tomato.foodInfo.color, pot.soup_SR.Color);
        Assert.False(tomato.Node.ActiveInHierarchy);
    }

    [Fact]
    public void Food_that_is_dissolving_as_the_game_closes_is_back_on_its_table()
    {
        using var game = Open();
        var pot = game.Add<ColorSoupVessel>(Stove, pot => pot.soup_SR = pot.Node.Child("soup").Add<Sprite>());
        pot.InVessel(game.Goods("apple"));

        // The apple is looked up under snackTable, so one left anywhere else gives null. The
        // comparison below then fails with a readable pair instead of a null reference.
        var apple = game.Seconds(0.6f).Restart().Seconds(1).Find("snackTable").Find("apple")?.Get<Goods>();

        Assert.Equal((true, 1f), (apple?.canTouch, apple?.localScale.x));
    }

    [Fact]
    public void A_fire_flares_up_and_burns_a_toy_which_is_back_after_a_restart_in_mid_flame()
    {
        using var game = Open();
        // The fire gets its particles and a skeleton with both animations before InitAll runs; the
        // wait for "dj" below relies on that rig.
        var fire = game.Add<FireplaceVessel>(Stove, fire =>
        {
            fire.Node.Child("fire").Add<Particles>();
            fire.Node.AddSkeleton(new Rig("characters/faces", rig =>
            {
                rig.Part("sparkles");
                rig.Animation("hd", 1);
                rig.Animation("dj", 1);
            }));
        });

        game.Hold("teddy").MoveOnto(fire).Lift();
        game.WaitUntil(() => fire.fireSkAnim.AnimationName == "dj").Seconds(0.5f);
        // Half a second into "dj" the teddy is smaller but not gone, which proves that the restart
        // falls in mid flame.
        Assert.InRange(game.Goods("teddy").localScale.x, 0.05f, 0.6f);
        game.Restart().Seconds(7);

        Assert.Equal(("sideTable", Vec3.One), (game.Goods("teddy").parentVessel?.Name, game.Goods("teddy").localScale));
    }

    [Theory]
    [InlineData(null, "cookie", true)]
    [InlineData(null, "plate", true)]
    [InlineData(null, "teddy", false)]
    [InlineData("cookie", "cupcake", true)]
    [InlineData("cookie", "cover", true)]
    [InlineData("cookie", "plate", false)]
    [InlineData("plate", "cookie", false)]
    [InlineData("cover", "cookie", false)]
    public void A_dish_takes_food_a_cover_or_while_bare_another_dish(string? first, string second, bool isTaken)
    {
        using var game = Open();
        // Room for three, so with at most one thing already on the dish a refusal comes from the
        // kind of goods and not from a full dish.
        var dish = game.Add<DishVessel>(Stove, dish => dish.maxCount = 3);
        if (first != null)
            game.Drag(game.Bring(first), onto: dish);
        var goods = game.Bring(second);

        game.Drag(goods, onto: dish);

        Assert.Equal(isTaken, goods.parentVessel == dish);
    }

    [Theory]
    [InlineData("", "cover", true)]
    [InlineData("cover", "cookie", true)]
    [InlineData("plate", "cookie", true)]
    [InlineData("plate", "cover", true)]
    [InlineData("cookie", "plate", false)]
    [InlineData("cookie cover", "cupcake", false)]
    [InlineData("cookie teddy", "cupcake", false)]
    public void A_serving_dish_still_takes_food_on_a_plate_or_under_a_cover_but_never_beside_one(string placed, string offered, bool isTaken)
    {
        using var game = Open();
        var dish = game.Add<DishVesselAll>(Stove, dish => dish.maxCount = 3);
        // An empty string gives no entries and so a bare dish; "cookie cover" puts two things
        // down, still one below maxCount. They go in through InVessel without a question to
        // CanInVessel, which is asked only about the offered goods.
        foreach (var first in placed.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            dish.InVessel(game.Bring(first));
        var goods = game.Bring(offered);

        Assert.Equal(isTaken, dish.CanInVessel(goods));
    }

    [Fact]
    public void An_empty_bowl_takes_another_bowl_and_nothing_else()
    {
        using var game = Open();
        var (lower, upper) = (game.Bring("bowl"), game.Bring("bowl", x: -12));
        var inside = lower.GetInChildren<BowlVessel>()!;

        game.Drag(upper, onto: inside);

        // The upper bowl has to rest on the fitPoint of the lower one, within the 0.03 that
        // AssertNear allows.
        AssertNear(inside.Node.FindDeep("fitPoint")!.Position.XY, upper.pos);
        Assert.False(upper.GetInChildren<BowlVessel>()!.CanInVessel(game.Goods("duck")));
    }

    [Fact]
    public void Slices_stack_up_on_a_ham_pile_which_is_flat_again_once_empty()
    {
        using var game = Open();
        var pile = game.Add<PileVessel_Ham>(Stove, pile => pile.maxCount = MyTitle.Unlimited);
        var (lower, upper) = ((Food)game.Bring("cheeseSlice"), game.Bring("hamSlice", x: -12));
        // The ham goes on the cheese's own pile first, so dragging the cheese later moves two
        // slices in one go.
        game.Drag(upper, onto: lower.pileVessel!);

        game.Drag(game.Bring("tomatoSlice", x: -12), onto: pile).Drag(lower, onto: pile);

        // From the bottom up: the tomato came first, then the cheese with the ham still above it.
        // Slices lie 0.1 apart, so the heights times 100 are 0, 10 and 20, and the sorting order
        // rises with them to keep upper slices in front.
        Assert.Equal(
            [("tomatoSlice", 0, 1), ("cheeseSlice", 10, 2), ("hamSlice", 20, 3)],
            pile.childGoodss.Select(slice => (slice.Name, Maths.RoundToInt(slice.localPos.y * 100), slice.ThisSortingOrder)));
        // The collider starts 1 high in Ward.Add and grows by 0.1 a slice: 1 + 3 * 0.1 = 1.3.
        Assert.Equal(1.3f, pile.this_Coll2D.Bounds.Size.y, 0.001f);

        // ToList walks a copy, because taking slices out changes childGoodss.
        pile.childGoodss.ToList().ForEach(slice => slice.OutVessel(true));
        game.Frames(2);
        Assert.Equal((0, 1, true), (pile.nextFoodY, pile.this_Coll2D.Bounds.Size.y, upper.canTouch));
    }

    /// <summary>
    /// Ward.Add makes the shelf's collider 2 wide. A toy 0.4 wider still fits and one 0.6 wider
    /// does not, so the margin ends between the two.
    /// </summary>
    [Theory]
    [InlineData(2.4f, true)]
    [InlineData(2.6f, false)]
    public void A_little_shelf_allows_a_margin(float width, bool fits)
    {
        using var game = Open();
        var teddy = game.Goods("teddy");
        teddy.size = (width, 1);

        Assert.Equal(fits, game.Add<LittleShelfVessel>(Stove).CanInVessel(teddy));
    }
}
