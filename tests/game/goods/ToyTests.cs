/*
 * Gives each special toy the one gesture that shows its trick. The gestures are measured from the
 * toy's own points and areas, so a test depends on where the toy stands only as far as the room
 * decides it. Where a state has to be kept, the test restarts or visits the room again before
 * looking.
 */
using Lumo.Content;

namespace Lumo.Tests;

/// <summary>Toys with a trick of their own.</summary>
public class ToyTests
{
    [Fact]
    public void A_button_toy_rests_under_a_tap_and_comes_loose_tilted_when_pulled()
    {
        using var game = Ward.Open();
        var duck = game.Find<Toys>("duck");
        (duck.isBtn, duck.dragRotateZ) = (true, 30);
        var shelf = duck.parentVessel;

        // A pull of 0.05 still counts as a tap and must not take the toy off its shelf, even when
        // the finger rests.
        var finger = game.Hold(duck).MoveBy((0.05f, 0)).Stay(0.3f);
        Assert.Equal(shelf, duck.parentVessel);

        finger.MoveBy((2, -4)).Stay(0.3f);
        Assert.Null(duck.parentVessel);
        // The angle is the dragRotateZ set above, and it applies only once the toy has come loose.
        Assert.Equal(30, duck.localAngle.z, 0.1f);
    }

    [Fact]
    public void A_book_is_open_for_as_long_as_it_is_in_a_hand()
    {
        using var game = Ward.Open();
        game.Drag("bearBook", onto: game.Invite(GoodsPlay.ByToys).childCharaVesselDic[_MyTitleEnum.characters_hand][0]).Restart();
        // Read after the restart, so the open picture must follow from the book being in the hand
        // and not just from the moment it was put there.
        Assert.Equal("bearBookOpen", game.Find<Sprite>("bearBook").Picture!.Name);

        game.Drag("bearBook", to: GoodsPlay.ByToys + (-4, 0));
        Assert.Equal("bearBook", game.Find<Sprite>("bearBook").Picture!.Name);
    }

    [Fact]
    public void A_fish_faces_the_way_it_is_dragged_and_swims_home()
    {
        using var game = Ward.Open();
        var fish = game.Find<FishMove>("goldfish");
        var tank = Reach.AreaOf(game.Find("fishTank"));

        var finger = game.Hold(fish).MoveBy((8, -3)).Stay(0.3f).MoveBy((-1, 0));
        // The last move of the finger was to the left, so the sign is negative although the drag
        // as a whole went right. The 1.2 is the fish's size, which turning must not change.
        Assert.Equal(-1.2f, fish.localScale.x, 0.01f);
        finger.Lift();

        // Less than a second after the release it is still on its way, so it swims back and does
        // not jump.
        Assert.False(tank.Contains(game.Seconds(0.9f).Find(fish).Position));
        Assert.True(tank.Contains(game.Seconds(12).Find(fish).Position));
    }

    [Fact]
    public void A_toy_hangs_by_its_loop()
    {
        using var game = Ward.Open().PanTo(-22);
        var (monkey, hook) = (game.Lay<Toy_CustomPointHitSpecial>(HangingToys.Monkey, -3), game.Find("coatHooks/hook2"));

        // Moves by the gap between the hook and the toy's OriginPoint, measured after the lift, so
        // that the loop meets the hook wherever the toy itself was held.
        game.Hold(monkey).MoveBy((0, 1)).MoveBy(hook.Position.XY - monkey.OriginPoint.Position.XY).Lift();

        Assert.True(Vec2.Distance(hook.Position.XY, game.Seconds(1).Find(monkey.OriginPoint).Position.XY) < 0.05f);
    }

    [Fact]
    public void A_doll_never_leaves_its_house_but_can_change_floors_and_eat()
    {
        using var game = Ward.Open();
        var house = Reach.AreaOf(game.Find("dollHouse"));
        var toddler = game.Find<Chara_mini>("toddler");

        // The target lies 6 to the left of the middle of the house, yet the doll must end inside
        // and on the upper floor.
        game.Drag(toddler, to: house.Center + (-6, 0.5f));
        Assert.True(house.Contains(toddler.pos));
        Assert.Equal("upstairs", toddler.parentVessel!.Name);

        game.Drag(toddler, to: house.Min + (0.85f, 1.2f));
        Assert.Equal("downstairs", toddler.parentVessel.Name);

        game.Drag("miniCake", onto: "toddler/mouth");
        Assert.False(game.Has("miniCake"));
        // The visit shows that the floor is saved along with the doll.
        Assert.Equal("downstairs", game.Revisit().Find<Chara_mini>("toddler").parentVessel!.Name);
    }

    [Fact]
    public void An_effect_can_be_held_and_tells_once_when_it_is_collected()
    {
        using var game = Ward.Open();
        var effect = SpawnManager.Instance.CreatEffect(EffectBaseIdType.buLing, null).Get<Effect>();
        var collected = 0;
        effect.onCollect += () => collected++;

        // A delay of -1 means that the effect stays until a later call gives it a real delay.
        effect.DelayDestroy(Effect.DestroyType.collect, -1);
        Assert.True(game.Seconds(3).Has(effect));

        effect.DelayDestroy(Effect.DestroyType.collect, 0.5f);
        Assert.False(game.Seconds(0.6f).Has(effect));
        // The first, held call must not have told anyone, so the count is 1 and not 2.
        Assert.Equal(1, collected);
    }
}
