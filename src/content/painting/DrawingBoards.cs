/*
 * Builds the boards that stand or hang in a room, each from a backing picture, a canvas laid over
 * its "canvas" mark and a row of tools. The easels and the blackboard work in room units; the
 * tablet and the colouring board put their canvas on an interface screen measured in pixels, which
 * is why there are two Frame methods. Brushes are tied to their board through a chooser on the
 * root, whereas the colouring board's plates hold the board itself. The canvas is made before the
 * tools, and the plates copy its brush size.
 */
namespace Lumo.Content;

/// <summary>The things to draw on. Each picture marks its "canvas" and the middle of its row of "tools".</summary>
public static class DrawingBoards
{
    const string Art = "painting/boards/";
    /// <summary>
    /// Both the step between tools and the width of each one's touch box, so neighbouring boxes
    /// meet without overlapping.
    /// </summary>
    const float ToolPitch = 0.56f;

    /// <summary>
    /// Their order is the order of the tools from left to right. ToolPlaces makes one place more
    /// than there are colours, for the eraser or the rainbow plate.
    /// </summary>
    static readonly string[] Colours = ["coral", "sun", "leaf", "sky", "lilac"];

    /// <summary>Stands one of the boards in a room, or hangs it on the wall.</summary>
    public static void DrawingBoard(this RoomLayout room, string name, Action<Node> board, Vec2 at) => board(room.Root.Child(name, (at.x, at.y, at.y)));

    /// <summary>A wooden easel with pots of paint and a rubber.</summary>
    public static void Easel(Node root) => PaintingStand(root, "easel");

    /// <summary>A lilac easel whose board has a cloud for a frame, with the same paints.</summary>
    public static void CloudEasel(Node root) => PaintingStand(root, "cloudEasel");

    static void PaintingStand(Node root, string name)
    {
        var (picture, canvas) = Frame(root, name);
        var chooser = root.Add<MyPainter_SR>();
        // Order 1 puts the paint over the backing picture and under the tools, which have order 2.
        canvas.Add<Paint_SR>(paint => (paint.SR, paint.brushSize, paint.choosedColor) = (canvas.Add<Sprite>(), 0.08f, Ink(Colours[0]))).SR.Order = 1;
        // Zip stops at the shorter list, so the five colours take the first five places and leave
        // the sixth for the eraser.
        foreach (var (colour, place) in Colours.Zip(ToolPlaces(picture)))
            Tool(root, "brush", colour, place).Add<Brush_SR>(brush => Load(brush, chooser, Ink(colour), 0.08f));
        Tool(root, "eraser", "steel", ToolPlaces(picture)[^1]).Add<Brush_SR>(brush => Load(brush, chooser, StampBoard.EraserColour, 0.2f));
    }

    /// <summary>A blackboard with coloured chalks.</summary>
    public static void Blackboard(Node root)
    {
        var (picture, canvas) = Frame(root, "blackboard");
        var chooser = root.Add<MyPaint_Line>();
        canvas.Add<Paint_LineRenderer>().sounds = [SoundType.eraser];
        canvas.Add<SortingGroup>().Order = 1;
        // RectClip cuts to this rectangle, so it takes the size of the marked canvas to keep chalk
        // lines off the frame.
        canvas.Rect().Size = picture.Mark("canvas").Size;
        canvas.Add<RectClip>();
        // With steel in front there are six chalks for the six places, so no place is left for an
        // eraser.
        foreach (var (colour, place) in Colours.Prepend("steel").Zip(ToolPlaces(picture)))
        {
            var chalk = Tool(root, "chalk", colour, place).Add<Brush_Line>(brush => Load(brush, chooser, Palette.Tone(colour + "-fill"), 0.08f));
            // The steel chalk alone starts as the chosen one.
            chalk.isChoosed = colour == "steel";
        }
    }

    /// <summary>A drawing tablet with ears, whose crayons are buttons.</summary>
    public static void Tablet(Node root)
    {
        var picture = Frame(root, "tablet", out var screen);
        var chooser = root.Add<MyPainter>();
        var canvas = Sheet(screen, picture);
        // The image lets the pointer through; the box on the next line covers the same area for
        // touches.
        var image = canvas.Add<RawImage>(raw => raw.CatchesPointer = false);
        canvas.AddBox(Rect.Around(Vec2.Zero, canvas.Rect().Size));
        // Sizes here are in the screen's pixels, hence 6 and 20 where the easels have 0.08 and
        // 0.2.
        canvas.Add<Paint>(paint => (paint.uiTex, paint.brushSize, paint.choosedColor) = (image, 6, Ink(Colours[^1])));
        foreach (var (colour, place) in Colours.Zip(ToolPlaces(picture)))
            Key(screen, "crayon", colour, place).Add<Brush>(brush => Load(brush, chooser, Ink(colour), 6));
        Key(screen, "eraser", "steel", ToolPlaces(picture)[^1]).Add<Brush>(brush => Load(brush, chooser, StampBoard.EraserColour, 20));
    }

    /// <summary>A picture to colour in, with five plates of paint and a rainbow one.</summary>
    public static void ColouringBoard(Node root)
    {
        var picture = Frame(root, "colouringBoard", out var screen);
        var canvas = Sheet(screen, picture);
        canvas.Add<RawImage>();
        // Its brush size must be set before the plates are made, since Plate copies it.
        var board = canvas.Add<Lab_PaintIng>(paint => (paint.brushSize, paint.hiQualityBrush, paint.paintColor) = (14, true, Ink(Colours[0])));
        canvas.Drawing("outlines", Art + "colouringPicture");
        foreach (var (colour, place) in Colours.Zip(ToolPlaces(picture)))
            Plate<ChangeColorBan>(Tool(root, "paintPlate", colour, place), board).color = Ink(colour);
        Plate<ColorBrush_SR>(Tool(root, "rainbowPlate", "steel", ToolPlaces(picture)[^1]), board).colors = [.. Bits.Rainbow];
    }

    /// <summary>
    /// The darker "-shade" tone serves paint and crayons; the chalks take "-fill" instead.
    /// </summary>
    static Color Ink(string colour) => Palette.Tone(colour + "-shade");

    /// <summary>
    /// The box is centred on the canvas's own origin, because the node already stands at the middle
    /// of the mark.
    /// </summary>
    static (Picture Picture, Node Canvas) Frame(Node root, string name)
    {
        var picture = Backing(root, name);
        var area = picture.Mark("canvas");
        return (picture, root.Child("canvas", area.Center).AddBox(Rect.Around(Vec2.Zero, area.Size)).Node);
    }

    /// <summary>A board whose surface is a canvas of the interface that stands in the room.</summary>
    static Picture Frame(Node root, string name, out Node screen)
    {
        screen = root.Child("screen").Add<Canvas>(canvas => (canvas.FollowsCamera, canvas.Order) = (false, 1)).Node;
        // Makes one unit of the screen one pixel of a picture, so places read from marks are
        // multiplied by PixelsPerUnit before use on it.
        screen.LocalScale = Vec3.One / Picture.PixelsPerUnit;
        return Backing(root, name);
    }

    /// <summary>
    /// The sorting group keeps the orders 1 and 2 used on a board to that board. The picture has to
    /// exist, as callers read its marks straight away.
    /// </summary>
    static Picture Backing(Node root, string name)
    {
        root.Add<SortingGroup>();
        return root.AddPicture(Art + name).Picture!;
    }

    static Node Sheet(Node screen, Picture picture) =>
        screen.Box("canvas", picture.Mark("canvas").Center * Picture.PixelsPerUnit, picture.Mark("canvas").Size * Picture.PixelsPerUnit);

    /// <summary>
    /// Centres six places on the "tools" mark: index 0 lies 0.56 × -2.5 = -1.4 from it and index 5
    /// at +1.4. Dividing by 2f matters, since whole-number division would give 2 and shift the row
    /// by 0.28.
    /// </summary>
    static Vec2[] ToolPlaces(Picture picture) =>
        [.. Enumerable.Range(0, Colours.Length + 1).Select(index => picture.Mark("tools").Center + Vec2.Right * (ToolPitch * (index - Colours.Length / 2f)))];

    static Node Tool(Node board, string name, string colour, Vec2 at)
    {
        var tool = board.Child($"{name}_{colour}", (at.x, at.y, -0.01f));
        var height = tool.AddPicture($"{Art}{name}@{colour}", order: 2).Picture!.Bounds.height;
        // Rises from the tool's origin to the picture's height, so a tool stands on its place
        // instead of being centred there.
        tool.AddBox(new Rect(-ToolPitch / 2, 0, ToolPitch, height));
        return tool.Add<MyCollButton>().Node;
    }

    static Node Key(Node screen, string name, string colour, Vec2 at)
    {
        // Raised by 34, half its height of 68, so that its foot is on the mark like that of a
        // Tool.
        var key = screen.Box($"{name}_{colour}", at * Picture.PixelsPerUnit + (0, 34), (ToolPitch * Picture.PixelsPerUnit, 68));
        key.Add<Image>(image => (image.Picture, image.KeepAspect) = (Picture.Load($"{Art}{name}@{colour}"), true));
        return key.Pressable();
    }

    static void Load(BoardBrush brush, BrushChooser chooser, Color colour, float size) =>
        (brush.myPainter, brush.color, brush.brushSize) = (chooser, colour, size);

    /// <summary>
    /// The tool must already have its MyCollButton, which Tool adds; without one the plate would
    /// get null.
    /// </summary>
    static T Plate<T>(Node tool, Lab_PaintIng board) where T : ChangeColorBan, new() =>
        tool.Add<T>(plate => (plate.aAA, plate.collButton, plate.brushSize) = (board, tool.Get<MyCollButton>()!, board.brushSize));
}
