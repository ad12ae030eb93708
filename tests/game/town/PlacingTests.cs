/*
 * Plays the town by finger and checks how cards become buildings, characters and roads on the map,
 * and how they are moved, flipped, confirmed or sent back. A pulled card or a long press puts a
 * building into the edit menu as tarBuilding. It stays there until it is confirmed, cancelled,
 * returned to the tray or left by a tap elsewhere. Positions to compare later are taken in the
 * map's own coordinates, because the map itself can move in between.
 */
using static Lumo.Game.Town.CardNameType;

namespace Lumo.Tests;

/// <summary>Placing, moving and flipping buildings.</summary>
public class PlacingTests
{
    /// <summary>
    /// The starting save holds one card of this kind, so the tray counts 1 before it is pulled and
    /// 0 while it is out.
    /// </summary>
    const CardNameType Clinic = building_EmergencyRoom;

    [Fact]
    public void A_building_that_was_placed_moved_and_flipped_stands_so_after_a_visit_to_its_room_and_a_restart()
    {
        using var game = Play.InTown();
        var clinic = game.Place(Clinic, at: (-3.3f, 0));
        var firstCell = clinic.cellPosOnPut;

        game.LiftBuilding(clinic).MoveBy((3.3f, 0)).Lift();
        game.Seconds(0.4f).Tap("flipBtn").Tap("editBtnPar/confirmBtn").Seconds(0.5f);
        var standsAt = game.Map.Node.ToLocal(clinic.pos).XY;
        // The first confirmation comes from Place; the long press, the flip and the second
        // confirmation follow from the move.
        string[] counted = ["建筑装饰确认按钮的点击次数", "长按建筑和装饰的次数", "建筑装饰对称按钮的点击次数", "建筑装饰确认按钮的点击次数"];
        Assert.Equal(counted, game.Analytics.Where(name => name.StartsWith("建筑装饰") || name.StartsWith("长按")));
        // The visit rebuilds the town, and the kill after it gives no orderly close, so the
        // building has to be in the save by then.
        game.Tap(clinic).WaitForRoom(RoomNameType.EmergencyRoom).GoBack();
        game.KillAndRestart().PressStart();

        // The restart builds new objects, so the building is looked up again instead of reusing
        // clinic.
        var again = Assert.Single(game.Map.buildingCtrl.childBuildings);
        // Moving 3.3 units to the right is one step along the slanted grid: x grows by one and y
        // falls by one.
        Assert.Equal(firstCell + (Vec3Int)new Vec2Int(1, -1), again.cellPosOnPut);
        // A flip is held as a scale of -1 in x on the base node, and it must outlast the restart
        // too.
        Assert.Equal(-1, again.Node.Find("base")!.LocalScale.x);
        Assert.InRange(Vec2.Distance(standsAt, game.Map.Node.ToLocal(again.pos).XY), 0, 0.01f);
        Assert.Equal(0, game.CardsInTray(Clinic));
    }

    /// <summary>
    /// The last two numbers are shares of the screen's width and height: 0.15 and 0.08 of 1280 by
    /// 720 give the point (192, 57.6).
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 0.15f, 0.08f)]
    [InlineData(1024, 768, 0.2f, 0.1f)]
    [InlineData(1680, 720, 0.12f, 0.1f)]
    [InlineData(1280, 720, 0.85f, 0.62f)]
    [InlineData(1024, 768, 0.9f, 0.12f)]
    [InlineData(1680, 720, 0.5f, 0.6f)]
    public void A_building_let_go_under_the_buttons_at_the_edge_comes_fully_into_sight_with_its_own_buttons(int width, int height, float across, float down)
    {
        using var game = Play.InTown(options: new() { ScreenSize = (width, height) });
        game.LiftCard(Clinic).MoveTo(game.ToWorld(new Vec2(width * across, height * down))).Stay(0.2f).Lift();
        game.Seconds(1);

        var menu = Menu(game);
        // Taken now, because confirming empties tarBuilding while the flip is still to be checked
        // on the building.
        var clinic = menu.tarBuilding!;
        var buttons = new[] { "flipBtn", "confirmBtn", "cancelBtn", "backBanBtn" }.Select(name => game.Find(name)).ToList();
        Assert.All(buttons, button => AssertFullyFree(game, Reach.AreaOf(button), button.Name));
        // Joins the bounds of the visible parts into one box. Aggregate throws on an empty
        // sequence, so a building with no enabled renderer fails here.
        AssertFullyFree(game, clinic.Node.GetAllInChildren<Renderer>().Where(part => part.Enabled).Select(part => part.Bounds.Rect)
            .Aggregate((a, b) => Rect.Between(Vec2.Min(a.Min, b.Min), Vec2.Max(a.Max, b.Max))), "the building");

        game.Tap("flipBtn").Tap("editBtnPar/confirmBtn").Seconds(0.5f);
        Assert.Null(menu.tarBuilding);
        Assert.Equal(-1, clinic.Node.Find("base")!.LocalScale.x);
    }

    [Theory]
    [InlineData(1280, 720, 0.1f, 0.85f)]
    [InlineData(1024, 768, 0.93f, 0.6f)]
    [InlineData(1680, 720, 0.5f, 0.3f)]
    public void A_character_let_go_under_the_buttons_comes_fully_into_sight_with_its_button(int width, int height, float across, float down)
    {
        using var game = Play.InTown(options: new() { ScreenSize = (width, height) });
        var rabbit = game.PlaceWalker(chara_tuzi, at: game.ToWorld(new Vec2(width * across, height * down)));
        game.Seconds(1);

        // A character has its button as its own child, so it is looked up there and not in the
        // edit menu.
        var button = rabbit.Node.RequireChild("backBanBtn");
        AssertFullyFree(game, Reach.AreaOf(button), "its button");
        AssertFullyFree(game, rabbit.this_Coll2D.Bounds.Rect, "the character");
        game.Tap(button).Seconds(0.5f);
        Assert.Equal(1, game.CardsInTray(chara_tuzi));
    }

    /// <summary>Every point of a world box is on the screen and under no button or panel.</summary>
    static void AssertFullyFree(Play game, Rect world, string what)
    {
        // The two corners are sorted after conversion, so the box keeps a positive width and
        // height whichever way the axes run.
        var (a, b) = (game.ToScreen(world.Min), game.ToScreen(world.Max));
        var screen = Rect.Between(Vec2.Min(a, b), Vec2.Max(a, b));
        // Tests a grid of 7 by 7 points, edges included. On a box 60 pixels wide they lie 10
        // apart, so a narrower obstacle can slip between them.
        var points = from i in Enumerable.Range(0, 7)
                     from j in Enumerable.Range(0, 7)
                     select screen.Min + new Vec2(screen.width * i / 6f, screen.height * j / 6f);
        var blocked = points.Where(point => !new Rect(0, 0, Screen.Width, Screen.Height).Contains(point) || DontDestory.Instance.IsPointerHitUI(point))
            .ToList();
        Assert.True(blocked.Count == 0, $"{what} at {screen} is cut off or covered at {string.Join(", ", blocked.Take(4))}");
    }

    [Fact]
    public void Cells_are_green_on_the_land_and_red_off_it_and_a_building_left_on_red_goes_back_to_the_tray()
    {
        using var game = Play.InTown();
        game.Map.Node.LocalPosition = (0, -2.95f, 0);

        var finger = game.LiftCard(Clinic).MoveTo(game.MiddleOf((1, 1)) + (0, 0.8f));
        // The building covers four cells. One cell further in x, two of the four hang over the
        // edge and turn red.
        Assert.Equal("green green green green", Footprint(game));
        finger.MoveTo(game.MiddleOf((2, 1)) + (0, 0.8f)).Stay(0.3f).Lift();
        Assert.Equal("green red green red", Footprint(game));

        game.Seconds(0.4f).Tap("editBtnPar/confirmBtn");
        // Confirming on red is refused and the building stays in the menu; only the tap elsewhere
        // ends the edit and returns the card.
        Assert.NotNull(Menu(game).tarBuilding);
        game.TapAt(game.ToScreen((-7, 1))).Frames(5);

        Assert.Empty(game.Map.buildingCtrl.childBuildings);
        Assert.Equal(1, game.CardsInTray(Clinic));
        Assert.Equal(0, game.Map.buildingCtrl.redGreenTileMap.TileCount);
        // Looked for five frames after the tap, while all 40 particles of the smoke are still
        // there.
        Assert.Equal(40, game.Find<Se_BuildSmoke>().ps.Count);
    }

    [Fact]
    public void Two_buildings_of_one_kind_keep_separate_rooms_and_a_freed_number_is_used_again()
    {
        using var game = Play.InTown(data => data.playSaveData.banBuildingCards[0].nowCount = 2).FarFromANewLevel();
        game.Place(Clinic, at: (-3.3f, 0));
        game.Place(Clinic, at: (3.3f, 0));
        // Single throws when no building or more than one has the number, so each lookup also
        // proves that numbers are not shared.
        Se_BuildingBase Number(int index) => game.Map.buildingCtrl.childBuildings.Single(building => building.indexId == index);

        // The teddy on the bench marks the room of building 1. Finding it elsewhere in the second
        // room shows that the two are kept apart.
        game.Tap(Number(1)).WaitForRoom(RoomNameType.EmergencyRoom).Drag("teddy", onto: "bench").GoBack();
        game.Tap(Number(2)).WaitForRoom(RoomNameType.EmergencyRoom);
        Assert.DoesNotContain("bench", game.Find("teddy").Path);

        game.GoBack().LiftBuilding(Number(1)).Lift();
        game.Tap("editBtnPar/backBanBtn");
        game.Tap(game.Place(Clinic, at: (-3.3f, 0))).WaitForRoom(RoomNameType.EmergencyRoom);
        // The new building has taken the freed number 1 and finds the teddy on the bench: a room's
        // contents belong to the number and outlast the building.
        Assert.Contains("bench", game.Find("teddy").Path);
    }

    /// <summary>
    /// The first row cancels by button. The second leaves the clinic on the surgery's cell, 6.6
    /// units away, and taps the clinic itself.
    /// </summary>
    [Theory]
    [InlineData("editBtnPar/cancelBtn", -3.3f)]
    [InlineData("building_EmergencyRoom", 6.6f)]
    public void A_lifted_building_returns_to_its_cell_when_cancelled_or_left_on_another(string tapped, float movedBy)
    {
        using var game = Play.InTown();
        game.Place(building_SurgeryRoom, at: (6.6f, 0));
        var clinic = game.Place(Clinic, at: (0, 0));
        var (home, homeAt) = (clinic.cellPosOnPut, game.Map.Node.ToLocal(clinic.pos).XY);

        game.LiftBuilding(clinic).MoveBy((movedBy, -0.1f)).Lift();
        game.Seconds(0.4f).Tap(tapped).Seconds(0.5f);

        Assert.Equal(home, clinic.cellPosOnPut);
        Assert.InRange(Vec2.Distance(homeAt, game.Map.Node.ToLocal(clinic.pos).XY), 0, 0.01f);
        // The tap on a building being edited must not open its room.
        Assert.False(Loading.IsShowing);
    }

    [Fact]
    public void A_press_that_ends_early_or_wanders_lifts_nothing()
    {
        using var game = Play.InTown();
        var clinic = game.Place(Clinic, at: (0, 0));

        // 0.35 seconds is too short for a long press. The second press lasts longer in all but
        // moves after 0.25, so it pans the map by 2 units instead.
        game.Hold(clinic).Stay(0.35f).Lift();
        game.Seconds(0.5f).Hold(clinic).Stay(0.25f).MoveBy((2, 0)).Stay(1).Lift();

        Assert.Null(Menu(game).tarBuilding);
        Assert.Equal([clinic], game.Map.buildingCtrl.childBuildings);
        Assert.Equal(2, game.Map.pos.x, 0.05f);
        Assert.False(Loading.IsShowing);
    }

    [Fact]
    public void A_street_becomes_a_road_tile_under_a_bench_and_takes_it_up_when_lifted()
    {
        using var game = Play.InTown();
        var roads = game.Map.buildingCtrl.floorTileMap;
        var street = game.Place(decor_Street, at: (0, 0.8f));
        var bench = game.Place(decor_Seat, at: (0, 0.8f));

        Assert.Equal(street.cellPosOnPut, bench.cellPosOnPut);
        // Once placed, the street is a tile of the floor map, which is how a bench can share its
        // cell.
        Assert.Equal(("road", 1), (roads.GetTile(street.cellPosOnPut)!.Name, roads.TileCount));
        // A touch at the shared spot goes to the bench, not to the road beneath it.
        Assert.Equal(bench.Node, Reach.TakerAt(game.ToScreen((0, 0.8f))));

        // Lifting takes the tile out of the floor map and gives the street its own tile node
        // again.
        game.LiftBuilding(street);
        Assert.Equal(0, roads.TileCount);
        Assert.True(game.Has("decor_Street/base/tile"));
    }

    [Fact]
    public void A_card_leaves_the_tray_only_when_pulled_a_whole_unit()
    {
        using var game = Play.InTown().OpenCardTray(CardTitleType.building);
        var finger = game.Hold(game.Town.cardBan.nowCardContentVessel.childGoodss.OfType<Se_CardItem>().First()).MoveBy((0, 0.98f));
        Assert.Equal(1, game.CardsInTray(Clinic));

        // 0.98 + 0.04 = 1.02 units, just past the limit. The same finger now holds the building
        // without a new press.
        finger.MoveBy((0, 0.04f));
        Assert.Equal(0, game.CardsInTray(Clinic));
        Assert.True(Menu(game).tarBuilding!.isTouchOn);
    }

    [Fact]
    public void A_second_finger_pulling_a_card_puts_down_the_building_in_the_first()
    {
        using var game = Play.InTown();
        // This finger is never lifted, so the clinic is still in hand when Place pulls the next
        // card.
        game.LiftCard(Clinic).MoveTo((-6.6f, 1));
        game.Place(building_SurgeryRoom, at: (3.3f, 0));

        Assert.Equal([Clinic, building_SurgeryRoom], game.Map.buildingCtrl.childBuildings.Select(building => building.nameType));
    }

    static Se_EditBuilding Menu(Play game) => game.Map.buildingCtrl.editBuildingMenu;

    /// <summary>
    /// Gives the colour of each cell under the building being edited, in the order of CellsAt, read
    /// from the second part of the tile's name. It throws when nothing is being edited or a cell
    /// has no mark.
    /// </summary>
    static string Footprint(Play game)
    {
        var building = Menu(game).tarBuilding!;
        var marks = building.CellsAt(building.cellPos_drag).Select(game.Map.buildingCtrl.redGreenTileMap.GetTile);
        return string.Join(' ', marks.Select(mark => mark!.Name.Split('_')[1]));
    }
}
