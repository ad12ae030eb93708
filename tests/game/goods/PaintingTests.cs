/*
 * Paints on each kind of board with real swipes and reads the pixels or lines that result. Hang
 * builds a board in the middle of the room and Stroke swipes across its centre, so Middle is the
 * pixel that every full stroke must have crossed. The camera is compared as well, because the same
 * swipe pans the room when no board takes it.
 */
using Lumo.Content;

namespace Lumo.Tests;

/// <summary>The boards on which a child draws and colours.</summary>
public class PaintingTests
{
    [Theory]
    [InlineData("brush_sky")]
    [InlineData("crayon_sky")]
    public void A_stamp_board_paints_an_unbroken_stroke_erases_it_and_keeps_the_camera_still(string brush)
    {
        using var game = Ward.Open();
        var board = Hang<StampBoard>(game, brush == "brush_sky" ? DrawingBoards.Easel : DrawingBoards.Tablet);
        var camera = game.ToWorld(game.ScreenCenter);

        // Two frames for a swipe of two units leave a wide gap between the touch points, so the
        // middle is painted only if the board fills in the way between them.
        Stroke(game.Tap($"board/{(board is Paint ? "screen/" : "")}{brush}"), board, frames: 2);
        Assert.Equal(Palette.Tone("sky-shade"), Middle(board.MyTex));
        Assert.Equal(camera, game.Seconds(1).ToWorld(game.ScreenCenter));

        Stroke(game.Tap(board.Node.Parent!.Find("eraser_steel")!), board);
        Assert.Equal(0, Middle(board.MyTex).a);
        Assert.Contains("eraser", game.Heard);

        // A second tap on the eraser puts it away, and with no tool chosen the same swipe moves
        // the camera again.
        Stroke(game.Tap(board.Node.Parent.Find("eraser_steel")!), board);
        Assert.NotEqual(camera, game.ToWorld(game.ScreenCenter));
    }

    [Fact]
    public void A_stamp_at_the_right_edge_does_not_spill_onto_the_left_one()
    {
        using var game = Ward.Open();
        var tablet = Hang<Paint>(game, DrawingBoards.Tablet);
        var canvas = tablet.MyTex;

        // Local zero is the centre of the canvas, so for a width of 100 this is x = 49, which
        // lands in column 99, the last one.
        tablet.CheckPoint(game.ToScreen(tablet.Node.ToWorld(new Vec2(canvas.Width / 2 - 1, 0))));

        Assert.Equal(1, canvas.GetPixel(canvas.Width - 1, canvas.Height / 2).a);
        // Stamp pixels beyond the right edge must be dropped and not carried round to column 0.
        Assert.All(Enumerable.Range(0, canvas.Height), y => Assert.Equal(0, canvas.GetPixel(0, y).a));
    }

    [Fact]
    public void Each_chalk_stroke_lies_above_the_last_in_its_own_colour()
    {
        using var game = Ward.Open();
        var board = Hang<Paint_LineRenderer>(game, DrawingBoards.Blackboard);

        // No chalk has been tapped yet, so this stroke takes the steel colour the board starts
        // with.
        Stroke(game, board);
        game.Tap("chalk_sun").HoldAt(game.ToScreen(board.Node.Position)).MoveBy((3, 1)).Lift();

        var strokes = board.GetAllInChildren<Line>().ToList();
        Assert.Equal([(1, Palette.Tone("steel-fill")), (2, Palette.Tone("sun-fill"))], strokes.Select(line => (line.Order, line.Color)));
        Assert.True(strokes[0].Points.Count > 5);
    }

    [Fact]
    public void The_colouring_board_follows_a_slow_finger_in_the_colour_of_the_one_raised_plate()
    {
        using var game = Ward.Open();
        var board = Hang<Lab_PaintIng>(game, DrawingBoards.ColouringBoard);
        var camera = game.ToWorld(game.ScreenCenter);
        // The leaf plate is tapped twice on purpose: the second tap must leave it chosen. The tap
        // on the board shows that a touch without a drag leaves no paint.
        game.Tap("rainbowPlate_steel").Tap("paintPlate_leaf").Tap("paintPlate_leaf").Tap(board);
        Assert.Equal(0, Middle(board.drawingTexture).a);

        // Over 150 frames the finger moves barely more than a hundredth of a unit at a time, and
        // such small steps must still add up to a stroke.
        Stroke(game, board, frames: 150);

        Assert.Equal(Palette.Tone("leaf-shade"), Middle(board.drawingTexture));
        Assert.Equal("paintPlate_leaf", Assert.Single(Scene.FindAll<ChangeColorBan>(), plate => plate.isChoosed).Name);
        Assert.Equal(camera, game.ToWorld(game.ScreenCenter));
    }

    static T Hang<T>(Play game, Action<Node> build) where T : Component
    {
        var board = new Template("board", build).Instantiate(game.RoomRoot, game.ToWorld(game.ScreenCenter + (0, 60)));
        board.LocalPosition = board.LocalPosition.WithZ(-4);
        // Buttons made from a template are initialised by hand here, before the two frames in
        // which the board gets going.
        foreach (var button in board.GetAllInChildren<MyCollButton>())
            button.InitAll();
        game.Frames(2);
        return board.GetInChildren<T>()!;
    }

    static void Stroke(Play game, Component board, int frames = 12) =>
        game.Swipe(game.ToScreen(board.Node.Position.XY + Vec2.Left), game.ToScreen(board.Node.Position.XY + Vec2.Right), frames);

    static Color Middle(PixelTexture canvas) => canvas.GetPixel(canvas.Width / 2, canvas.Height / 2);
}
