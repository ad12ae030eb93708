/*
 * Defines the foods, tableware, tools and shakers that belong to the diner, as static kinds which
 * the room's layout code places by name. Each is made from a number, a picture path and, for food,
 * a colour. Kinds that need more than a picture pass a set-up callback, which works on the
 * component of the object being made. Doughnut, Shaker and AddPile hold the longer set-ups: the
 * first two are shared by several kinds, the last is for the ham toast.
 */
namespace Lumo.Content.Restaurant;

/// <summary>What is cooked, served and cooked with in the diner.</summary>
public static class RestaurantThings
{
    const string Art = "rooms/restaurant/things/";

    /// <summary>Far enough for what is inside to fall out of the top.</summary>
    const float ShakingAngle = 125;

    public static readonly FoodKind GreenMango = FoodKind.Of<Food_CustomGrow>(300, Art + "greenMango", "#B9DC5A", mango =>
    {
        (mango.rebPointType, mango.isDropAnim) = (Food_CustomGrow.RebuildPointType.top, false);
        // Juicy returns a set-up action, which is called here at once on the same mango. That is
        // how one callback can combine it with the settings above.
        FoodKind.Juicy(JuiceMachine.JuiceFruitType.mango_green)(mango);
    });

    /// <summary>
    /// Only the bare name is passed, because Doughnut adds the Art folder itself. Shaker does the
    /// same.
    /// </summary>
    public static readonly FoodKind ChocolateDoughnut = Doughnut(301, "chocolateDoughnut", "#8A5A3C");
    public static readonly FoodKind KittenDoughnut = Doughnut(302, "kittenDoughnut", "#FFF6E5");
    public static readonly FoodKind Steak = FoodKind.Plain(303, Art + "steak", "#D9705E");
    public static readonly FoodKind Sausage = FoodKind.Plain(304, Art + "sausage", "#C9603C");
    public static readonly FoodKind Skewer = FoodKind.Plain(305, Art + "skewer", "#F5B93C");
    public static readonly FoodKind Prawn = FoodKind.Plain(306, Art + "prawn", "#FFA98A");
    public static readonly FoodKind Mushroom = FoodKind.Of<Food_CustomGrow>(307, Art + "mushroom", "#D8B48C");
    public static readonly FoodKind Pancakes = FoodKind.Plain(308, Art + "pancakes", "#F2C078");
    public static readonly FoodKind Popcorn = FoodKind.Plain(309, Art + "popcorn", "#FFF0B8");
    public static readonly FoodKind Pie = FoodKind.Plain(310, Art + "pie", "#E0A869");
    /// <summary>
    /// AddPile is handed over as the set-up method and receives the Food_Cut component that it
    /// extends.
    /// </summary>
    public static readonly FoodKind HamToast = FoodKind.Of<Food_Cut>(311, Art + "hamToast", "#FFBFC0", AddPile);

    public static readonly Kind Salt = Shaker(11502, "salt", "#FFFFFF", isPowder: true);
    public static readonly Kind Pepper = Shaker(11503, "pepper", "#6B5248", isPowder: true);
    public static readonly Kind Oil = Shaker(11504, "oil", "#F2CE4A", isPowder: false);
    public static readonly Kind Ketchup = Shaker(11505, "ketchup", "#F0574F", isPowder: false);
    public static readonly Kind TakeawayCup = Crockery.Cup<Em_Cup>(11506, Art + "takeawayCup", cup => cup.Node.Add<CoffeeHolder>());
    public static readonly Kind SundaeGlass = Crockery.Cup<Em_Cup>(11507, Art + "sundaeGlass");
    public static readonly Kind Platter = Crockery.Dish<DishAll, DishVesselAll>(11508, Art + "platter");
    public static readonly Kind Spatula = Toy.Plain(11509, Art + "spatula");
    public static readonly Kind Whisk = Toy.Plain(11510, Art + "whisk");
    public static readonly Kind RollingPin = Toy.Plain(11511, Art + "rollingPin");
    public static readonly Kind MenuCard = Toy.Plain(11512, Art + "menuCard");
    public static readonly Kind Snowman = Toy.Plain(11513, Art + "snowman");

    static FoodKind Doughnut(int id, string name, string crumbs) => FoodKind.Of<Food>(id, Art + name, crumbs, food => food.Node.Add<TIanTianQuan>());

    /// <summary>
    /// Rebuilds the toy's picture on a child called "body", so that the drawing can turn about its
    /// own middle while the toy node stays as it is. Salt and pepper pour round crumbs, oil and
    /// ketchup drops.
    /// </summary>
    static Kind Shaker(int id, string name, string colour, bool isPowder) => Toy.Of<Toys>(id, Art + name, toy =>
    {
        var drawing = Picture.Load(Art + name);
        var middle = drawing.Bounds.Center;
        // The toy's own sprite is switched off because the same picture is drawn again under
        // "body"; otherwise it would show twice.
        toy.Get<Sprite>()!.Enabled = false;
        var body = toy.Node.Child("body", middle);
        // The negative offset cancels that of the body. With a middle of (0, 1), the body sits at
        // (0, 1) and the look at (0, -1), so the picture stays where it was.
        body.Child("look", -middle).AddPicture(drawing);
        // The holes sit at the top edge, measured from the middle: with YMax 2 and a middle of 1
        // they are 1 above the body's centre. InWorld lets grains already falling keep their own
        // path when the shaker moves.
        var sprinkle = body.Child("holes", (0, drawing.Bounds.YMax - middle.y, 0)).AddParticles(isPowder ? Bits.RoundCrumb : Bits.Drop)
            .Stream(30).Speed(0.1f, 0.5f).Size(0.3f, 0.5f).Gravity(9).Life(0.5f).Tint(Color.Hex(colour)).InWorld().OnDemand();
        // TiaoLiaoToy goes on the body, not on the toy, and gets the toy, the tipping angle and
        // the emitter made above.
        body.Add<TiaoLiaoToy>(shaker => (shaker.toys, shaker.angle, shaker.particle, shaker.fenmo) = (toy, ShakingAngle, sprinkle, isPowder));
    });

    static void AddPile(Food_Cut toast)
    {
        const int MostSlices = 8;

        // Merging two in the tray would throw away the pile on the second.
        toast.stuffData.count = 0;
        var top = toast.Node.Child("pileVessel", (0, 0.3f, -0.001f));
        top.AddBox(Rect.Between((-0.6f, -0.5f), (0.6f, 0.9f)));
        top.Add<SortingGroup>().Order = 1;
        // The flag's order is 8 + 1 = 9, one more than the greatest number of slices, which leaves
        // the orders up to 8 for the pile beneath it.
        var flag = top.Child("flag").AddPicture(Art + "toastFlag", order: MostSlices + 1).Node;
        // At 0.16 a slice, a full pile of 8 adds up to 1.28 in height.
        toast.pileVessel = top.Add<PileVessel_Ham>(pile => (pile.maxCount, pile.foodUpItem, pile.stackMoveY) = (MostSlices, flag, 0.16f));
    }
}
