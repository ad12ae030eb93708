/*
 * Checks that tray goods left in a room are in the tray between visits and back in their place on
 * the next one. Leaving and entering again, through GoBack and Restart, drives the round trip. A
 * ReturnGoodsPoint marks the place in the meantime, and the last test builds such a mark by hand.
 */
using static Lumo.Tests.Ward;

namespace Lumo.Tests;

/// <summary>Things that go back to their own place in a room.</summary>
public class ReturnPointTests
{
    [Fact]
    public void A_fairy_waits_in_the_tray_and_returns_to_its_shelf_at_every_visit()
    {
        using var game = Open();
        game.PullFromTray<Goods>("starFairy");
        var place = game.CloseTray().Drag("starFairy", onto: "receptionShelf").Seconds(1).Goods("starFairy").pos.XY;

        // The second round shows that a fairy put back by a mark is marked again on leaving.
        for (var visit = 0; visit < 2; visit++)
        {
            Assert.Contains(game.GoBack().InTray(BagBanTitleType.fairy), goods => goods.Name.StartsWith("starFairy", StringComparison.Ordinal));
            var fairy = game.Restart().Goods("starFairy");

            AssertNear(place, fairy.pos);
            Assert.Equal(("receptionShelf", true), (fairy.parentVessel?.Name, fairy.canMove));
            // A mark is used up once its fairy is back; a leftover would stay in the room.
            Assert.Empty(Scene.FindAll<ReturnGoodsPoint>());
        }
    }

    [Fact]
    public void A_fairy_in_a_characters_hand_travels_with_it_and_leaves_no_mark_of_its_own()
    {
        using var game = Open();
        var dog = game.PullFromTray("human_gou");
        var fairy = game.PullFromTray<BagBanGoods_Back>("starFairy");
        dog.rHandVessel!.InVessel(fairy);

        // Only the dog may go back by itself. Were the fairy to go as well, it could turn up
        // twice, which Assert.Single below rules out.
        Assert.Equal((true, false), (dog.CanBackBan(), fairy.CanBackBan()));
        game.Seconds(1).Restart();

        Assert.Same(game.Find("human_gou"), Assert.Single(game.FindAll("starFairy")).GetInParent<Character>()?.Node);
    }

    [Fact]
    public void A_mark_without_tray_data_finds_its_fairy_by_id()
    {
        using var game = Open();
        var fairy = game.InTray(BagBanTitleType.fairy)[0];
        var mark = SpawnManager.Instance.CreateObject(MyConst.returnGoodsPoint, game.RoomRoot, Visitors.Floor).Get<ReturnGoodsPoint>();
        // Only the id ties the mark to the fairy, which still lies in the tray.
        mark.id = fairy.saveEntity.id;

        mark.InitReturnScene();

        AssertNear(Visitors.Floor, fairy.pos);
        Assert.Same(game.RoomRoot, fairy.Node.Parent);
    }
}
