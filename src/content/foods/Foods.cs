/*
 * Declares the foods, one static field each, through the factories of FoodKind: Whole for a food
 * that can be cut, SliceOf for its slice, Plain for one without extra behaviour, and Of for one
 * with a type or set-up of its own. The initialisers run from top to bottom, so a field must stand
 * below those it reads: a slice below its whole, a compound below its ingredients. Set-up lambdas
 * run when a template is built, once the food's component and picture are in place.
 */
using static Lumo.Content.FoodKind;
using static Lumo.Game.Rooms.JuiceMachine.JuiceFruitType;

namespace Lumo.Content;

/// <summary>Everything there is to eat.</summary>
public static class Foods
{
    /// <summary>
    /// These folders are joined to a picture's name to give its address, from which the food's name
    /// is also taken.
    /// </summary>
    const string Fruit = "foods/fruit/";
    const string Vegetables = "foods/vegetables/";
    const string Meals = "foods/meals/";
    const string Sweets = "foods/sweets/";
    const string Treats = "foods/animals/";

    public static readonly FoodKind Apple = Whole(1, Fruit + "apple", "#FF8A80");
    /// <summary>
    /// The slice gets the base id 501, 500 above the apple's, but its row keeps the apple's id 1
    /// and crumb colour. A new food must therefore avoid the ids from 501 on that slices take. Were
    /// this line above Apple, SliceOf would be given null and fail.
    /// </summary>
    public static readonly FoodKind AppleSlice = SliceOf(Apple, Fruit + "appleSlice");
    /// <summary>
    /// Whole adds the cutting title first and then runs Juicy, so an orange can be cut and also
    /// carries a JuiceFruit. The lower-case orange is the juicer's enumerator, brought in by the
    /// static using.
    /// </summary>
    public static readonly FoodKind Orange = Whole(2, Fruit + "orange", "#FFAE4A", Juicy(orange));
    public static readonly FoodKind OrangeSlice = SliceOf(Orange, Fruit + "orangeSlice");
    public static readonly FoodKind Banana = Whole(3, Fruit + "banana", "#FFE58A");
    public static readonly FoodKind BananaSlice = SliceOf(Banana, Fruit + "bananaSlice");
    public static readonly FoodKind Watermelon = Whole(4, Fruit + "watermelon", "#FF7A80");
    public static readonly FoodKind WatermelonSlice = SliceOf(Watermelon, Fruit + "watermelonSlice");
    public static readonly FoodKind Strawberry = Whole(5, Fruit + "strawberry", "#FF6F78");
    public static readonly FoodKind StrawberrySlice = SliceOf(Strawberry, Fruit + "strawberrySlice");
    public static readonly FoodKind Pear = Whole(6, Fruit + "pear", "#D3E670");
    public static readonly FoodKind PearSlice = SliceOf(Pear, Fruit + "pearSlice");
    public static readonly FoodKind Kiwi = Whole(7, Fruit + "kiwi", "#9BD858");
    public static readonly FoodKind KiwiSlice = SliceOf(Kiwi, Fruit + "kiwiSlice");
    public static readonly FoodKind Lemon = Whole(8, Fruit + "lemon", "#FFE55C");
    public static readonly FoodKind LemonSlice = SliceOf(Lemon, Fruit + "lemonSlice");
    public static readonly FoodKind Pineapple = Whole(9, Fruit + "pineapple", "#FFD45E");
    public static readonly FoodKind PineappleSlice = SliceOf(Pineapple, Fruit + "pineappleSlice");
    /// <summary>
    /// Juicy returns an Action of Food, from which Of infers its type argument. Unlike the orange,
    /// grapes are declared without a cutting title or a slice.
    /// </summary>
    public static readonly FoodKind Grapes = Of(10, Fruit + "grapes", "#B79DF0", Juicy(grape_Purple));
    public static readonly FoodKind Cherries = Plain(11, Fruit + "cherries", "#F06C66");
    public static readonly FoodKind Mango = Of(12, Fruit + "mango", "#FFC04D", Juicy(mango_green));
    public static readonly FoodKind Peach = Plain(13, Fruit + "peach", "#FFC4A8");

    public static readonly FoodKind Tomato = Whole(14, Vegetables + "tomato", "#FF6E5E");
    public static readonly FoodKind TomatoSlice = SliceOf(Tomato, Vegetables + "tomatoSlice");
    public static readonly FoodKind Cucumber = Whole(15, Vegetables + "cucumber", "#B4E294");
    public static readonly FoodKind CucumberSlice = SliceOf(Cucumber, Vegetables + "cucumberSlice");
    public static readonly FoodKind Carrot = Whole(16, Vegetables + "carrot", "#FF9E47");
    public static readonly FoodKind CarrotSlice = SliceOf(Carrot, Vegetables + "carrotSlice");
    public static readonly FoodKind Broccoli = Plain(17, Vegetables + "broccoli", "#69B44B");
    public static readonly FoodKind Corn = Plain(18, Vegetables + "corn", "#FFD45E");

    public static readonly FoodKind Bread = Whole(19, Meals + "bread", "#F3DDB3");
    public static readonly FoodKind BreadSlice = SliceOf(Bread, Meals + "breadSlice");
    public static readonly FoodKind Cheese = Whole(20, Meals + "cheese", "#FFE070");
    public static readonly FoodKind CheeseSlice = SliceOf(Cheese, Meals + "cheeseSlice");
    public static readonly FoodKind Ham = Whole(21, Meals + "ham", "#FFBFC0");
    public static readonly FoodKind HamSlice = SliceOf(Ham, Meals + "hamSlice");
    /// <summary>
    /// Of with the type Egg puts that behaviour on the node in place of the plain Food.
    /// </summary>
    public static readonly FoodKind Egg = Of<Egg>(22, Meals + "egg", "#FFF1DC");
    public static readonly FoodKind FriedEgg = Plain(23, Meals + "friedEgg", "#FFD45E");
    /// <summary>
    /// MadeOf changes the row that Plain has just made: its type goes from other to compose, and
    /// cid1 and cid2 become 19 and 21. Slices keep the row id of their whole, so those two numbers
    /// stand for sliced bread and ham as well.
    /// </summary>
    public static readonly FoodKind Sandwich = Plain(24, Meals + "sandwich", "#F3DDB3").MadeOf(Bread, Ham);
    public static readonly FoodKind Pizza = Plain(25, Meals + "pizza", "#FFB25E");
    public static readonly FoodKind HotDog = Plain(26, Meals + "hotDog", "#F06C66");
    public static readonly FoodKind Fries = Plain(27, Meals + "fries", "#FFD45E");
    public static readonly FoodKind Sushi = Plain(28, Meals + "sushi", "#FF9A6B");
    public static readonly FoodKind RiceBall = Plain(29, Meals + "riceBall", "#FFFFFF");
    public static readonly FoodKind Dumpling = Plain(30, Meals + "dumpling", "#FFF8EA");
    public static readonly FoodKind Drumstick = Plain(31, Meals + "drumstick", "#DB8F4B");
    public static readonly FoodKind Noodles = Plain(32, Meals + "noodles", "#FFF0B8");

    public static readonly FoodKind Croissant = Plain(33, Sweets + "croissant", "#EDB46C");
    /// <summary>
    /// The type argument is written out because a bare lambda gives the compiler nothing to infer
    /// it from.
    /// </summary>
    public static readonly FoodKind Doughnut = Of<Food>(34, Sweets + "doughnut", "#FFB8D2", food => food.Node.Add<TIanTianQuan>());
    public static readonly FoodKind Cupcake = Plain(35, Sweets + "cupcake", "#FFC9DD");
    public static readonly FoodKind CakeSlice = Plain(36, Sweets + "cakeSlice", "#FFE5A6");
    public static readonly FoodKind Cookie = Plain(37, Sweets + "cookie", "#E0A869");
    public static readonly FoodKind IceCream = Plain(38, Sweets + "iceCream", "#8FE0C0");
    public static readonly FoodKind IceLolly = Plain(39, Sweets + "iceLolly", "#FF8A80");
    public static readonly FoodKind Lollipop = Plain(40, Sweets + "lollipop", "#FF7FA8");
    public static readonly FoodKind Pudding = Plain(41, Sweets + "pudding", "#FFE58A");

    /// <summary>
    /// ForAnimals replaces the default of human and animal with animal alone, and returns the same
    /// object, so the field holds the changed food.
    /// </summary>
    public static readonly FoodKind Bone = Plain(42, Treats + "bone", "#FFF8EA").ForAnimals();
    public static readonly FoodKind Sardine = Plain(43, Treats + "sardine", "#9AD8FA").ForAnimals();
    public static readonly FoodKind Hay = Plain(44, Treats + "hay", "#F2D06B").ForAnimals();
    public static readonly FoodKind Acorn = Plain(45, Treats + "acorn", "#C98A4B").ForAnimals();
    public static readonly FoodKind PetBiscuits = Plain(46, Treats + "petBiscuits", "#C98A4B").ForAnimals();

    /// <summary>
    /// The leaf has a second picture, "lettuceLayer", for its stacked look, beside the one it is
    /// built from. It is loaded inside the set-up, so declaring the food does not load it.
    /// </summary>
    public static readonly FoodKind Lettuce = Of<StackFood_FoodItem>(50, Vegetables + "lettuce", "#A9E07C", leaf =>
        (leaf.stackedFoodSpr, leaf.stackedMoveY) = (Picture.Load(Vegetables + "lettuceLayer"), 0.1f));

    /// <summary>
    /// The picture "burger" is the base, and the top is a child of its own at order 10, in front of
    /// anything in the same sorting group with a lower order.
    /// </summary>
    public static readonly FoodKind Burger = Of<StackFood_StackTarget>(51, Meals + "burger", "#F0B872", burger =>
    {
        burger.nextFoodY = 0.3f;
        burger.Node.Child("UpFood").AddPicture(Meals + "burgerTop", order: 10);
    });

    public static readonly FoodKind Sprinkles = Of<DragRotateFood>(52, Sweets + "sprinkles", "#FFB8D2", shaker =>
    {
        shaker.offset = (0.3f, 0.3f);
        // The sprite can be read here because the set-up runs after Toy.Build. The sheet needs a
        // mark "holes", since the result of ChildAtMark is used without a null check. At 30 a
        // second and 0.5 s of life, about 15 sprinkles are in the air at once.
        shaker.dragShowPart = shaker.Node.ChildAtMark("holes", shaker.Get<Sprite>()!.Picture!, "holes")!.AddParticles(Bits.Confetti)
            .Stream(30).Speed(0.2f, 0.8f).Size(0.4f).Gravity(8).Life(0.5f).Spin(300).Colors(Bits.Rainbow).InWorld().OnDemand();
    });
}
