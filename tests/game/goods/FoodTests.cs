/*
 * Follows food from whole to cut, combined, stacked, served and eaten. Some tests use gestures and
 * others call the food's own methods, and all compare what is left in the room afterwards. Things
 * used up must vanish, and what they turn into must keep a record or a size that matches its
 * parts.
 */
using Lumo.Content;

namespace Lumo.Tests;

/// <summary>Cutting, combining, serving and eating food.</summary>
public class FoodTests
{
    [Fact]
    public void An_apple_is_cut_onto_a_pile_eaten_after_a_visit_and_grows_back()
    {
        using var game = Ward.Open();
        // The place is noted before the apple is cut, since the new apple must appear within 0.05
        // of it.
        var home = game.Find("apple").Position.XY;
        game.Drag("apple", onto: "orangeSlice");
        Assert.False(game.Seconds(6).Has("apple"));
        Assert.IsType<FoodCutPileVessel>(game.Revisit().Find<Food_Cut>("appleSlice").parentVessel);

        game.Drag("appleSlice", onto: game.Invite(GoodsPlay.BySnacks).mouthVessel);
        Assert.False(game.Has("appleSlice"));

        Assert.True(Vec2.Distance(home, game.Seconds(6).Find("apple").Position.XY) < 0.05f);
        // A further visit must not bring back the slice that was eaten.
        Assert.False(game.Revisit().Has("appleSlice"));
    }

    [Fact]
    public void A_pile_takes_only_what_can_be_cut()
    {
        using var game = Ward.Open();
        var slice = game.Lay<Food_Cut>(Foods.HamSlice, 6);

        game.Drag(game.Lay<Food>(Foods.Pizza, 4), onto: slice);

        // The slice becomes a pile only when it accepts something, so a refused pizza must leave
        // the flag unset.
        Assert.False(slice.isPile);
    }

    [Fact]
    public void A_dish_feeds_its_food_and_lands_at_the_feet_of_the_eater()
    {
        using var game = Ward.Open();
        var dog = game.Invite(GoodsPlay.BySnacks);
        var (plate, cookie) = (game.Find<Dish>("plate"), game.Find("cookie"));

        var finger = game.Hold(plate);
        // The second move is measured from the middle of the cookie to the mouth, after the lift,
        // so it is the food and not the plate that meets the mouth.
        finger.MoveBy((0, 1)).MoveBy(dog.mouthVessel.pos.XY - Reach.AreaOf(cookie).Center).Lift();

        Assert.False(game.Seconds(2).Has("cookie"));
        Assert.Null(plate.parentVessel);
        Assert.Equal(dog.pos.x, plate.pos.x, 0.1f);
    }

    [Fact]
    public void Bread_and_ham_combine_into_a_sandwich_that_remembers_both()
    {
        using var game = Ward.Open();
        var (bread, ham) = (game.Lay<Food>(Foods.Bread), game.Lay<Food>(Foods.Ham));
        // The ids are taken beforehand because both foods disappear. Ham comes first as it is the
        // one that starts the combining, whereas the recipe read below lists bread first.
        Id[] sources = [ham.saveEntity.id, bread.saveEntity.id];

        Assert.True(ham.ComplateFood());

        Assert.Equal(sources, game.Seconds(1).Find<Food>("sandwich").foodElemIds);
        Assert.False(game.Has("bread") || game.Has("ham"));
        Assert.Equal([Foods.Bread.Id, Foods.Ham.Id], FoodCompose.GetComFoodElem(Foods.Sandwich.Id));
    }

    [Fact]
    public void A_burger_grows_with_each_filling_and_is_plain_again_after_the_bin()
    {
        using var game = Ward.Open();
        var burger = game.Lay<StackFood_StackTarget>(Foods.Burger);
        var (box, fillings) = (burger.Get<BoxCollider>()!, burger.Node.Find("StackedFoodPar")!);
        var height = box.Size.y;

        burger.ToStack(game.Lay<StackFood_FoodItem>(Foods.Lettuce, 2));
        burger.ToStack(game.Lay<StackFood_FoodItem>(Foods.Lettuce, 2));
        // With two fillings the second lies at 0.4, but the collider has grown by only 0.2 in all.
        Assert.Equal(0.4f, fillings.Find("Food2")!.LocalPosition.y, 0.001f);
        Assert.Equal(height + 0.2f, box.Size.y, 0.001f);
        Assert.False(game.Has("lettuce"));

        burger.InTrash();
        game.Frames(2);
        Assert.Empty(fillings.Children);
        // Compared without tolerance: the bin must bring back the exact first height.
        Assert.Equal(height, box.Size.y);
    }
}
