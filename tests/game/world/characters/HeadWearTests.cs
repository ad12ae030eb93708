/*
 * Plays each case in a game of its own: goods are dragged onto a head, or placed under it in the
 * node tree, and the head vessel is then asked what it holds. Names() sorts the names before
 * joining them, so "cap sunglasses" tells what is worn but not what was put on first.
 * Visitors.Bring renames the room's own things of the same name to "other", so a name used here
 * leads to the new thing.
 */
using Lumo.Content;
using static Lumo.Tests.Ward;

namespace Lumo.Tests;

/// <summary>What goes on a head, and what it pushes off.</summary>
public class HeadWearTests
{
    [Fact]
    public void A_second_hat_throws_off_only_the_first()
    {
        using var game = Open();
        var head = game.BringDog().HeadVessel;
        game.Drag(game.Bring("crown"), onto: head).Drag(game.Bring("sunglasses"), onto: head);
        Assert.Equal("crown sunglasses", head.Names());

        game.Drag(game.Bring("cap"), onto: head);

        Assert.Equal("cap sunglasses", head.Names());
        Assert.Equal((30, 40), (game.Goods("cap").ThisSortingOrder, game.Goods("sunglasses").ThisSortingOrder));
        Assert.Null(game.Goods("crown").parentVessel);

        // The duck is let go at the top of the head, not at the vessel itself. It pushes off the
        // cap as a second hat would, and the glasses stay.
        game.Hold("duck").MoveTo(head.topHeadPoint.Position.XY).Lift();
        Assert.Equal("duck sunglasses", head.Names());
    }

    [Fact]
    public void Head_wear_that_shares_two_kinds_with_the_old_stays_on()
    {
        using var game = Open();
        var head = game.BringDog().HeadVessel;

        foreach (var name in new[] { "crown", "cap" })
        {
            // Both wears carry the same two kinds, so the cap clashes with the crown twice. The
            // exact list below fails if a kind of the crown is left over, and also if taking off
            // the crown removes a kind that the cap brought.
            var wear = (TouShi)game.Bring(name);
            wear.touShiTypes = [TouShiEnum.hat, TouShiEnum.hoods];
            game.Drag(wear, onto: head);
        }

        Assert.Equal("cap", head.Names());
        Assert.Equal([TouShiEnum.hat, TouShiEnum.hoods], head.wearTouShiType);
    }

    [Fact]
    public void A_picture_placed_on_a_head_can_be_made_into_head_wear_that_goes_back_to_that_place()
    {
        using var game = Open();
        var head = game.BringDog().HeadVessel;
        var node = head.Node.Child("flower", (0.3f, 0.4f, 0));
        node.AddPicture("characters/faces/sparkles");

        node.Add<CreateTouShiEdit>(maker => (maker.baseTouType, maker.touShiTypes) = (TouShiBaseEnum.Eyes, [TouShiEnum.hat])).CreTouShi();
        var wear = node.Get<TouShi>()!;
        wear.InitAll();
        // Moves the wear away from the place it was made at, so that the last check passes only if
        // the vessel brings it back to (0.3, 0.4).
        wear.localPos = (2, 2, 0);
        head.InVessel(wear);
        game.Seconds(0.3f);

        AssertNear((0.3f, 0.4f), wear.localPos);
    }

    [Fact]
    public void A_shop_dummy_holds_toys_and_wears_head_wear_but_no_toy_as_a_hat()
    {
        using var game = Open();
        var dummy = SpawnManager.Instance.CreateObject(Wardrobe.ShopDummy.Id, game.RoomRoot, Visitors.Floor).Get<IBothHand>();
        var head = game.Find<ModelTouVessel>();

        game.Drag("duck", onto: head);
        Assert.Empty(head.childGoodss);
        game.Drag(game.Bring("cap"), onto: head).Drag("teddy", onto: dummy.lHandVessel!.HitPointTf);

        Assert.Equal(("cap", "teddy"), (head.Names(), dummy.lHandVessel.Names()));
    }

    [Fact]
    public void A_character_met_for_the_first_time_wears_the_head_wear_of_its_row()
    {
        using var game = Open();
        var dog = game.BringDog();
        // The row has to name the crown before Init_FirstRun, which dresses the dog by it.
        dog.Config!.toushiName = "crown";

        dog.saveEntity.Init_FirstRun();

        Assert.Equal(DressingUp.Crown.Id, Assert.Single(dog.HeadVessel.childGoodss).saveEntity.id.baseId);
    }

    [Theory]
    [InlineData(TouShiEnum.hat, 30)]
    [InlineData(TouShiEnum.glasses, 40)]
    [InlineData(TouShiEnum.faceMask, 28)]
    public void Head_wear_that_a_scene_places_under_a_head_is_fitted_by_its_kind(TouShiEnum kind, int order)
    {
        using var game = Open();
        var head = game.BringDog().HeadVessel;
        head.Node.Parent!.Find("Head")!.Child("GlassesPos");
        var wear = (TouShi)game.Bring("cap");
        wear.touShiTypes = [kind];
        wear.Node.SetParent(head.Node);

        // Added only when the wear has its kind and its parent, since the fitting depends on both.
        // The two frames let it run before the check.
        wear.Node.Add<ChangeTouShi_Edit>();
        game.Frames(2);

        AssertNear(head.pos.XY, wear.Node.Find("Point")!.Position);
        Assert.Equal((order, kind), (wear.ThisSortingOrder, Assert.Single(head.wearTouShiType)));
    }
}
