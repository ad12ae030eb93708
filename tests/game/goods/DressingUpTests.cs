/*
 * Checks that what is worn on the face, head or back goes on, takes effect and comes off cleanly.
 * The tests invite a character, drag a thing onto one of its vessels, and then read the vessel's
 * contents, the face or the animation. Two of them leave the room or restart in between, since
 * worn things and half-finished effects must survive that.
 */
using Lumo.Content;

namespace Lumo.Tests;

/// <summary>Make-up, masks, wigs and the rest of the dressing-up box.</summary>
public class DressingUpTests
{
    [Fact]
    public void Make_up_needs_a_steady_hand_and_then_hops_into_the_character_s()
    {
        using var game = Ward.Open();
        var dog = game.Invite(GoodsPlay.ByToys);
        var lipstick = game.Find<HuaZhuang>("lipstick");
        var face = dog.pos.XY + (0, 1.7f);

        // The finger sweeps six units across the face in 12 frames, which is too quick to count as
        // making up; only the half second of rest further down does.
        var finger = game.Hold(lipstick).MoveTo(face + (3, 0));
        finger.MoveOnScreen(game.ToScreen(face - (3, 0)), frames: 12);
        Assert.NotEqual("huazhuang", dog.GetNowFace());

        finger.MoveTo(face).Stay(0.5f);
        Assert.Equal("huazhuang", dog.GetNowFace());
        Assert.IsType<CharaHandVessel>(lipstick.parentVessel);

        finger.Lift();
        // The face returns to its usual one by itself some time after the finger lifts, while the
        // lipstick stays in the hand.
        game.WaitUntil(() => dog.GetNowFace() == "moren");
        Assert.True(dog.canChangeFace);
        Assert.IsType<CharaHandVessel>(lipstick.parentVessel);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_beauty_mask_is_used_up_on_the_face_and_comes_back_in_its_packet(bool leavesHalfway)
    {
        using var game = Ward.Open();
        game.Drag("beautyMask", onto: game.Invite(GoodsPlay.ByToys).HeadVessel);
        Assert.True(game.Has("MaskInFace"));
        Assert.False(game.Has("beautyMask/packet"));

        (leavesHalfway ? game.Revisit() : game).Seconds(10);

        // Leaving halfway must end the same way as waiting: ten seconds later the head is empty
        // and the mask is back in its packet.
        Assert.Empty(game.Find<Character>("human_gou").HeadVessel.childGoodss);
        Assert.True(game.Has("beautyMask/packet"));
        game.Tap("beautyMask");
    }

    [Fact]
    public void Everything_in_the_dressing_up_box_can_be_put_on_and_taken_off()
    {
        using var game = Ward.Open();
        var dog = game.Invite((-7, -3.6f));
        foreach (var kind in Catalog.Game.Kinds.Where(kind => kind.Template.Prototype.Get<Goods>() is CharaWing or (TouShi and not TouShi_MianMo)))
        {
            var wear = game.Lay<Goods>(kind, 5);
            var place = wear is TouShi ? dog.HeadVessel : dog.childCharaVesselDic[_MyTitleEnum.characters_Wing][0];
            game.Drag(wear, onto: place);
            Assert.True(wear.parentVessel == place, $"{kind} is not worn");
            // Both directions are tested at once: a wing must flap when worn, and headwear, with
            // or without a skeleton, must not.
            Assert.Equal(wear is CharaWing, wear.GetInChildren<Skeleton>()?.AnimationName == "flap");

            game.Drag(wear, to: (-1, -4));
            Assert.Empty(place.childGoodss);
            Assert.NotEqual("flap", wear.GetInChildren<Skeleton>()?.AnimationName);
            // Each piece is removed before the next is laid on the same spot, so that the pieces
            // cannot get in each other's way.
            SpawnManager.Instance.MyDestory(wear, true);
        }
    }

    [Fact]
    public void A_wig_still_hangs_behind_its_wearer_after_a_restart()
    {
        using var game = Ward.Open();
        var dog = game.Invite((-7, -3.6f));
        game.Drag(game.Lay<TouShi>(DressingUp.RainbowWig, 5), onto: dog.HeadVessel).Restart();

        // Both checks come after the restart, so the back hair and the switched-off sorting group
        // must be restored with the worn wig and not only set by the drag.
        Assert.True(game.Has("backHair"));
        Assert.False(game.Find<SortingGroup>("rainbowWig").Enabled);
    }
}
