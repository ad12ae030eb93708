/*
 * Declares the crockery as shared Kinds, each from an id, a picture address and, for a kettle, the
 * liquid it pours. The builders in Crockery turn these into nodes, and the type argument of Cup
 * picks the behaviour that the cup carries. Ids must stay distinct, as each names one Kind.
 */
namespace Lumo.Content;

/// <summary>The cups, bowls, kettles and dishes that any room may set out.</summary>
public static class Tableware
{
    public static readonly Kind Glass = Crockery.Cup<Em_Cup>(10200, "drinks/cups/glass");
    public static readonly Kind Mug = Crockery.Cup<Em_Cup>(10201, "drinks/cups/mug@coral");
    public static readonly Kind Teacup = Crockery.Cup<Cup>(10202, "drinks/cups/teacup");
    public static readonly Kind PaperCup = Crockery.Cup<Em_Cup>(10203, "drinks/cups/paperCup");
    public static readonly Kind SippyCup = Crockery.Cup<Ba_Cup>(10204, "drinks/cups/sippyCup");
    public static readonly Kind Goblet = Crockery.Cup<Cup>(10205, "drinks/cups/goblet");
    /// <summary>
    /// Both bowls find their drinks under "drinks/cups/bowlDrink", because Cup drops the @ and what
    /// follows before it adds "Drink".
    /// </summary>
    public static readonly Kind GreenBowl = Crockery.Bowl(10206, "drinks/cups/bowl@mint");
    public static readonly Kind YellowBowl = Crockery.Bowl(10207, "drinks/cups/bowl@sun");

    public static readonly Kind WaterKettle = Crockery.Kettle(10210, "drinks/kettles/kettle", Liquid.Water);
    public static readonly Kind Teapot = Crockery.Kettle(10211, "drinks/kettles/teapot", Liquid.Orange);
    public static readonly Kind Lemonade = Crockery.Kettle(10212, "drinks/kettles/jug@sun", Liquid.Yellow);
    public static readonly Kind StrawberryMilk = Crockery.Kettle(10213, "drinks/kettles/carton@rose", Liquid.Pink);

    public static readonly Kind Plate = Crockery.Dish(10220, "drinks/dishes/plate@sky");
    public static readonly Kind PinkPlate = Crockery.Dish(10221, "drinks/dishes/plate@rose");
    public static readonly Kind Board = Crockery.Dish(10222, "drinks/dishes/board");
    /// <summary>
    /// Built by Toy directly, so it gets none of the inner container that Crockery.Dish adds.
    /// </summary>
    public static readonly Kind Cover = Toy.Of<DishCorver>(10223, "drinks/dishes/cover");
}
