/*
 * Plays the town and checks its land: the tiles laid for a given size, the movement and zoom of
 * the map under fingers and wheel, the works shown while it grows, and the coins dropped on it.
 * Gestures are given in screen pixels and results read in world units or cells. The zoom tests
 * note which point of the map lies under the fingers, then check that it is still there
 * afterwards.
 */
using static Lumo.Game.Town.MapGrid;

namespace Lumo.Tests;

/// <summary>Laying, panning, zooming and growing the land.</summary>
public class MapTests
{
    [Fact]
    public void The_land_is_laid_with_its_roads_wall_gate_and_border()
    {
        using var game = Play.InTown();
        var map = game.Map;
        map.CreatLand((4, 4), (8, 8), inside_land_startCellPos);
        // Lists the tile names of the given cells in order, with "-" for a cell that has no tile.
        string Tiles(TileLayer layer, params Vec2Int[] cells) => string.Join(' ', cells.Select(cell => layer.GetTile(cell)?.Name ?? "-"));

        Assert.Equal("land_01 land_02 road road", Tiles(map.landTileMap, (2, 2), (1, 2), (3, 0), (0, -2)));
        // These four corners span cells -3 to 4, eight each way; the next line looks two cells
        // further out.
        Assert.Equal("grass_02 grass_01 grass_02 grass_01", Tiles(map.landTileMap, (4, 4), (-3, 4), (-3, -3), (4, -3)));
        Assert.Equal("grass_02 grass_01 grass_02 grass_01", Tiles(map.landTileMap, (6, 6), (-5, 6), (-5, -5), (6, -5)));
        Assert.Equal("road outland_y01 outland_y02 outland_x04 -", Tiles(map.landTileMap, (5, 0), (5, 6), (4, 6), (-5, 5), (7, 0)));
        // Walks down the wall at x = -3. The two cells without a tile, y = 1 and y = 0, are the
        // gate.
        Assert.Equal(
            "wall_ld04 wall_ld03 - - wall_ld04 wall_ld03", Tiles(map.landWallTileMap, (-3, 3), (-3, 2), (-3, 1), (-3, 0), (-3, -1), (-3, -2)));
        Assert.Equal("wall_lu05 wall_rd01 wall_ru08", Tiles(map.landWallTileMap, (3, 4), (-2, -3), (4, -2)));
    }

    [Fact]
    public void The_map_follows_a_finger_comes_back_when_dragged_off_the_land_and_is_remembered()
    {
        using var game = Play.InTown();
        var start = game.Map.pos;

        game.Swipe((900, 500), (1200, 700)).Seconds(1);
        // A swipe of 300 by 200 pixels moves the map 3 by 2 units, so here 100 pixels make one
        // unit.
        Assert.InRange(Vec2.Distance(start.XY + (3, 2), game.Map.pos.XY), 0, 0.01f);

        // Each swipe pulls 700 pixels down, far enough in all to take the land off the point (0,
        // -1).
        for (var swipe = 0; swipe < 4; swipe++)
            game.Swipe((900, 950), (825, 250), frames: 10);
        Assert.False(game.Map.IsLandContainsPos((0, -1)));
        game.Seconds(0.6f);
        // Once let go, the map glides back until the land's upper edge rests at the origin, within
        // 0.05 units either way.
        Assert.True(game.Map.IsLandContainsPos((0, -0.05f)));
        Assert.False(game.Map.IsLandContainsPos((0, 0.05f)));

        var left = game.Map.pos;
        Assert.Equal(left, game.CloseWindowAndRestart().PressStart().Map.pos);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Pinch_and_wheel_zoom_around_the_fingers_and_stop_at_the_bounds(bool byWheel)
    {
        using var game = Play.InTown();
        var spot = new Vec2(1100, 640);
        // Kept in the map's own coordinates, so it names the same piece of land after the map has
        // moved and scaled.
        var underIt = game.Map.Node.ToLocal(game.ToWorld(spot));

        // Each step asks for more than the bound allows. The second starts from scale 2, so a
        // pinch of 0.2 would give 0.4 and must stop at 0.5.
        foreach (var (factor, notches, bound) in new[] { (3f, 12f, 2f), (0.2f, -20f, 0.5f) })
        {
            (byWheel ? game.Wheel(spot, notches) : game.Pinch(spot, factor)).Seconds(1);
            Assert.Equal(Vec3.One * bound, game.Map.localScale);
            Assert.InRange(Vec2.Distance(spot, game.ToScreen(game.Map.Node.ToWorld(underIt))), 0, 1);
        }
    }

    [Fact]
    public void A_quick_pinch_glides_out_after_the_fingers_lift_and_settles_around_them()
    {
        using var game = Play.InTown();
        var spot = new Vec2(1300, 700);
        var underIt = game.Map.Node.ToLocal(game.ToWorld(spot));
        // The fingers start about 215 pixels apart and end about 368 apart, some 1.7 times as far,
        // within eight frames.
        var (left, right) = (game.HoldAt(spot - (100, 40)), game.HoldAt(spot + (100, 40)));
        left.MoveOnScreen(spot - (170, 70), frames: 4);
        right.MoveOnScreen(spot + (170, 70), frames: 4);
        left.Lift();
        right.Lift();

        var steps = new List<float>();
        for (var frame = 0; frame < 6; frame++)
        {
            var before = game.Map.pos.XY;
            game.Frames(1);
            steps.Add(Vec2.Distance(before, game.Map.pos.XY));
        }
        // Movement in all six frames shows that the map does not stop dead when the fingers lift,
        // and a last step shorter than the first shows that it slows down.
        Assert.All(steps, step => Assert.True(step > 0.001f, $"the map stood still after the fingers lifted: {string.Join(", ", steps)}"));
        Assert.True(steps[^1] < steps[0], $"the glide does not ease out: {string.Join(", ", steps)}");

        game.Seconds(1);
        Assert.InRange(Vec2.Distance(spot, game.ToScreen(game.Map.Node.ToWorld(underIt))), 0, 1);
    }

    [Fact]
    public void Growing_land_shows_its_works_for_five_seconds_with_touches_off()
    {
        using var game = Play.InTown();
        var works = game.Map.landTileMap.Node.Children;

        game.Map.UpdataMapSize((19, 19));
        // Checked just before and just after five seconds: at 4.9 the building sites stand and
        // touches are off, at 5.1 the sites are gone.
        game.Seconds(4.9f);
        Assert.Equal((18, 19), (works.Count(site => site.Name.Contains("_rd")), works.Count(site => site.Name.Contains("_ld"))));
        Assert.False(TouchFrame.Instance.allTouchCanUse);

        game.Seconds(0.2f);
        Assert.Empty(works);
        // Cell (-16, -16) takes a seat, so the grown land can be built on and not merely seen.
        Assert.Equal(new Vec3Int(-16, -16), game.Place(CardNameType.decor_Seat, at: game.MiddleOf((-16, -16)) + (0, 0.3f)).cellPosOnPut);
    }

    [Fact]
    public void Ground_coins_fall_on_the_land_and_the_eleventh_takes_the_oldest_away()
    {
        using var game = Play.InTown();
        var coins = game.Map.groundCoinPar.Children;
        game.Map.CreatGroundCoin();
        var oldest = coins[0];

        // With the first coin these make eleven, one more than may lie on the land at once.
        for (var more = 0; more < 10; more++)
            game.Map.CreatGroundCoin();

        Assert.Equal(10, coins.Count);
        Assert.DoesNotContain(oldest, coins);
        Assert.All(coins, coin => Assert.True(game.Map.IsLandContainsPos(coin.Position.XY)));
    }
}
