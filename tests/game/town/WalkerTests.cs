/*
 * Places characters in the town, draws their paths by dragging handles, and checks how they stand,
 * walk, are saved and are recycled. Handles reads the path handles from the map's character
 * controller, and a drag on one changes the walkPath of the character being edited. Positions
 * passed to the drags are in the world, while a path is kept in the map's own coordinates.
 * IsDrawnOver settles from the draw list which of two things lies in front.
 */
using static Lumo.Game.Town.CardNameType;

namespace Lumo.Tests;

/// <summary>Characters who walk a path through the town.</summary>
public class WalkerTests
{
    [Fact]
    public void A_character_put_down_without_a_path_stands_but_breathes_blinks_and_looks_both_ways()
    {
        using var game = Play.InTown();
        var rabbit = game.PlaceWalker(chara_tuzi, at: (-4, -1.5f));
        game.Seconds(0.5f);
        var skeleton = rabbit.Node.GetInChildren<Skeleton>()!;
        var (head, eyes) = (skeleton.FindBone("head")!, skeleton.FindSlot("eyes")!);
        // The place is noted after the half second above, so that movement from being put down
        // does not count as walking.
        var (angles, looks, at) = (new List<float>(), new HashSet<string?>(), rabbit.pos);

        // Looks at each frame for 4.2 seconds, since a blink is short and could fall between wider
        // samples.
        for (var frame = 0; frame < 4.2f * GameTime.FramesPerSecond; frame++)
        {
            game.Frames(1);
            angles.Add(head.Angle);
            looks.Add(eyes.Attachment);
        }

        Assert.Empty(rabbit.walkPath);
        Assert.Equal(at, rabbit.pos);
        Assert.True(angles.Max() - angles.Min() >= 15, $"the head turns only {angles.Max() - angles.Min()} degrees");
        // A slot may have no attachment, so null is among the looks and must not stop the search.
        Assert.Contains(looks, look => look?.Contains("shut") == true);
    }

    [Fact]
    public void A_character_walks_its_path_behind_and_in_front_of_a_building_and_goes_on_after_a_restart()
    {
        using var game = Play.InTown();
        var clinic = game.Place(building_EmergencyRoom, at: (0, 0));
        var rabbit = game.PlaceWalker(chara_tuzi, at: (-4, -1.5f));
        // The corner lies up and to the right of the start, at (-2, 1.5) from (-4, -1.5), so the
        // way out climbs above the clinic's middle and the way back comes down to the left.
        game.Drag(Handles(game)[0], to: (-2, 1.5f)).TapAt(game.ToScreen((6, -3)));

        // Higher up means further back, so here the clinic must cover the rabbit. It is still on
        // its way out to the right, hence the scale of 1.
        game.WaitUntil(() => rabbit.pos.y > 1);
        Assert.False(IsDrawnOver(game, rabbit, clinic));
        Assert.Equal(1, rabbit.Node.Find("base")!.LocalScale.x);
        // Below the clinic's middle the rabbit is in front. It has turned back to the left, which
        // mirrors its picture to -1.
        game.WaitUntil(() => rabbit.pos.y < -1);
        Assert.True(IsDrawnOver(game, rabbit, clinic));
        Assert.Equal(-1, rabbit.Node.Find("base")!.LocalScale.x);

        // Copied before the restart, to have the old path at hand when the character is built
        // anew.
        List<Vec2> path = [.. rabbit.walkPath];
        game.CloseWindowAndRestart().PressStart();
        var again = Assert.Single(game.Map.charaCtrl.childCharas);
        Assert.Equal(path, again.walkPath);
        Assert.Equal(Se_Chara.Walking, again.GetInChildren<Skeleton>()!.AnimationName);
    }

    [Fact]
    public void Corners_are_added_up_to_eight_and_removed_down_to_none()
    {
        using var game = Play.InTown();
        var rabbit = game.PlaceWalker(chara_tuzi, at: (-5, -3));
        Vec2[] corners = [(0, -3), (5, -3), (5, 0), (4, 3), (0, 3), (-4, 3), (-5, 0.5f)];

        foreach (var corner in corners)
            game.Drag(Handles(game)[^1], to: corner);
        // Nine points are the start and eight corners, and a handle is in sight for each corner.
        Assert.Equal(9, rabbit.walkPath.Count);
        Assert.Equal(8, Handles(game).Count(handle => handle.Node.ActiveSelf));

        // The first corner stays, also when it is the one that was moved.
        game.Drag(Handles(game)[0], to: corners[0]);
        // Dropping the first handle on the place of the next corner joins the two, which leaves
        // the start and seven corners. With room for one more, the handle for adding shows again.
        Assert.Equal(8, rabbit.walkPath.Count);
        Assert.Contains(Handles(game), handle => handle is { pointType: Se_EditCharaPath.PointType.add, Node.ActiveSelf: true });

        // Six drops of the third handle onto the first take the seven corners down to none, and
        // with them the start of the path.
        for (var left = 6; left > 0; left--)
            game.Drag(Handles(game)[2], to: Handles(game)[0].pos.XY);
        Assert.Equal(Se_EditCharaPath.PointType.add, Assert.Single(Handles(game)).pointType);
        Assert.Empty(rabbit.walkPath);
        Assert.False(rabbit.isWalking);
    }

    [Fact]
    public void Dragging_a_character_takes_the_start_of_its_loop_along_but_never_far_off_the_land()
    {
        using var game = Play.InTown();
        // The map is moved so that world and map positions differ; otherwise mixing them up in the
        // path would go unnoticed.
        game.Map.Node.LocalPosition = (0, -2.95f, 0);
        var rabbit = game.PlaceWalker(chara_tuzi, at: (0, 0));
        game.Drag(Handles(game)[0], to: (-3, -2)).Seconds(1);

        game.Hold(rabbit).MoveTo((0, 5.3f)).Stay(0.1f);

        // The lower bound shows that the rabbit followed the finger, the upper one that it stopped
        // within a cell of the land's top corner, with 0.01 for rounding.
        Assert.InRange(rabbit.pos.y, 3.4f, game.Map.upPoint.Position.y + game.Map.grid.CellSize.y + 0.01f);
        Assert.Equal(rabbit.localPos.XY, rabbit.walkPath[0]);
        Assert.False(rabbit.isWalking);
    }

    [Fact]
    public void A_recycled_character_is_a_card_again_and_comes_back_without_its_path()
    {
        using var game = Play.InTown();
        game.PlaceWalker(chara_tuzi, at: (0, 0));
        // The character gets a path before it is recycled, so that the empty path checked after
        // placing it again means something.
        game.Drag(Handles(game)[0], to: (3, -1)).Tap("chara_tuzi/backBanBtn");

        Assert.Equal(1, game.CardsInTray(chara_tuzi));
        Assert.Equal(["人物坐标的点击次数", "人物回收按钮的点击次数"], game.Analytics.Where(name => name.StartsWith("人物")));
        Assert.False(game.Has("chara_tuzi"));
        Assert.Empty(game.PlaceWalker(chara_tuzi, at: (0, 0)).walkPath);
        Assert.True(game.Has("chara_tuzi/backBanBtn"));
    }

    /// <summary>
    /// Ask again after each drag rather than keep a handle, since corners come and go and the
    /// positions in the list shift.
    /// </summary>
    static List<Se_ECP_Point> Handles(Play game) => game.Map.charaCtrl.editCharaPath.pathPointList;

    /// <summary>
    /// Compares where the first drawn part of each thing stands in the list; what comes later is
    /// painted on top. Places 7 and 3 give true. A thing with nothing drawn gets -1 and so counts
    /// as lying underneath.
    /// </summary>
    static bool IsDrawnOver(Play game, Component one, Component other)
    {
        var list = new DrawList();
        list.Gather(game.Town.seCam);
        int Place(Component thing) => list.Items.FindIndex(item => item.Renderer.Node.IsChildOf(thing.Node));
        return Place(one) > Place(other);
    }
}
