namespace Lumo.Content;

/// <summary>
/// What every panel and screen is put together from. Each method makes a named child and returns it. Places and sizes are UI pixels
/// from the parent's middle, with y up; colours are the palette's names.
/// </summary>
public static partial class Kit
{
    const float RibbonHeight = 136;

    /// <summary>The address of one of the kit's parts: frame, ribbon, round, pill, card, well, plate, tab, track, bar, dot, rays, sparkle.</summary>
    public static string Part(string name, string colour = "sky") => $"panels/kit/parts/{name}@{colour}";

    /// <summary>The address of one of the kit's icons. A name with a slash is an address already.</summary>
    public static string IconAddress(string name, string colour = "sky") => name.Contains('/') ? name : $"panels/kit/icons/{name}@{colour}";

    /// <summary>Makes a node a canvas over the whole screen, in front of the world.</summary>
    public static Node ScreenCanvas(this Node node, int order)
    {
        node.Add<Canvas>(canvas => canvas.Order = order);
        return node.Add<OnUiCamera>().Node;
    }

    /// <summary>An empty rectangle, to hold other things.</summary>
    public static Node Box(this Node parent, string name, Vec2 at = default, Vec2 size = default)
    {
        var rect = parent.Child(name).Rect();
        (rect.Size, rect.AnchoredPosition) = (size, at);
        return rect.Node;
    }

    /// <summary>An empty rectangle as large as its parent.</summary>
    public static Node Cover(this Node parent, string name) => parent.Box(name).Rect().Stretch().Node;

    /// <summary>Measures the node's place from a point of its parent instead of the middle: (0, 1) is the top left corner.</summary>
    public static Node From(this Node node, Vec2 anchor) => node.Rect().Anchor(anchor).Node;

    public static Node Hidden(this Node node)
    {
        node.SetActive(false);
        return node;
    }

    /// <summary>Darkens what is behind the panel and keeps fingers off it.</summary>
    public static Node Dimmer(this Node root, float darkness = 0.5f, string name = "dimmer") =>
        root.Cover(name).Add<Image>(image => image.Color = Palette.Tone("ink").WithAlpha(darkness)).Node;

    /// <summary>The framed window that pops in. About 45 pixels of each edge are frame.</summary>
    public static Node Window(this Node root, Vec2 size, string colour = "sky", Vec2 at = default) =>
        root.Sliced("panel", Part("frame", colour), at, size);

    /// <summary>A ribbon across the window's top edge, with a label "titleText".</summary>
    public static Node Ribbon(this Node window, LocalizationKey? title = null, float width = 680, string colour = "coral")
    {
        var ribbon = window.Sliced("ribbon", Part("ribbon", colour), (0, -6), (width, RibbonHeight)).From((0.5f, 1));
        var text = ribbon.Text("titleText", (0, 12), (width - 210, 80), fontSize: 54).OnColour(colour);
        if (title is { } key)
            text.Says(key);
        return ribbon;
    }

    /// <summary>A ribbon with three stars, for a window that needs no words.</summary>
    public static Node StarRibbon(this Node window, float width = 600, string colour = "coral")
    {
        var ribbon = window.Ribbon(title: null, width, colour);
        foreach (var (x, y, scale) in new[] { (-84, 10, 0.75f), (0, 14, 1.05f), (84, 10, 0.75f) })
            ribbon.Drawing("star", IconAddress("star"), (x, y), scale).Get<Image>()!.Color = Palette.Tone("sun-light");
        return ribbon;
    }

    /// <summary>A picture at its own size, standing on its origin. Fingers pass through it.</summary>
    public static Node Drawing(this Node parent, string name, string address, Vec2 at = default, float scale = 1)
    {
        var picture = Picture.Load(address);
        var bounds = picture.Bounds;
        var image = parent.Box(name, at, bounds.Size * Picture.PixelsPerUnit * scale).Add<Image>();
        (image.Picture, image.CatchesPointer) = (picture, false);
        if (bounds is { width: > 0, height: > 0 })
            image.Rect.Pivot = (-bounds.x / bounds.width, -bounds.y / bounds.height);
        return image.Node;
    }

    /// <summary>A box in which whatever picture the game chooses is shown as large as fits.</summary>
    public static Node Slot(this Node parent, string name, Vec2 at, Vec2 size, string address) => parent.Box(name, at, size)
        .Add<Image>(image => (image.Picture, image.KeepAspect, image.CatchesPointer) = (Picture.Load(address), true, false)).Node;

    /// <summary>A part stretched to a size with its corners kept. Fingers stop at it.</summary>
    public static Node Sliced(this Node parent, string name, string address, Vec2 at, Vec2 size) =>
        parent.Box(name, at, size).Add<Image>(image => (image.Picture, image.Sliced) = (Picture.Load(address), true)).Node;

    public static Node Card(this Node parent, string name, Vec2 at, Vec2 size, string colour = "mint") =>
        parent.Sliced(name, Part("card", colour), at, size);

    /// <summary>A pale hollow in the window, for a list or a picture to lie in.</summary>
    public static Node Well(this Node parent, string name, Vec2 at, Vec2 size, string colour = "wood") =>
        parent.Sliced(name, Part("well", colour), at, size);

    /// <summary>A white strip for a name or a count.</summary>
    public static Node Plate(this Node parent, string name, Vec2 at, Vec2 size) => parent.Sliced(name, Part("plate"), at, size);

    /// <summary>The red dot that says "something new".</summary>
    public static Node Dot(this Node parent, string name) => parent.Drawing(name, Part("dot"), (-20, -20)).From((1, 1));

    /// <summary>A bar in its track. The image that fills is the one that gets the name, and is returned.</summary>
    public static Node Bar(this Node parent, string name, Vec2 at, Vec2 size, string colour = "sun")
    {
        var track = parent.Sliced(name + "Track", Part("track", "sky"), at, size);
        return track.Box(name).Rect().Stretch(margin: 8).Node.Add<Image>(image => image.Picture = Picture.Load(Part("bar", colour))).Node;
    }

    /// <summary>Slowly turning rays, to stand behind a prize.</summary>
    /// <summary>
    /// Sunbeams that turn slowly behind something. What they show is round, so however far they have turned it stays within their box as it
    /// was drawn; a still clip of that box keeps the empty corners of the turned square from counting as drawn, and a frame redraws the
    /// round of the rays and no more.
    /// </summary>
    public static Node Rays(this Node parent, string name = "rays", Vec2 at = default, float scale = 2)
    {
        var round = parent.Box(name + "Round", at);
        round.Add<RectClip>();
        var rays = round.Drawing(name, Part("rays"), default, scale).Turning(degreesPerSecond: -20);
        round.Rect().Size = rays.Rect().Size;
        return rays;
    }

    public static Node Floating(this Node node, float pixels = 10, float seconds = 2.4f) =>
        node.Add<IdleMotion>(motion => (motion.rise, motion.seconds) = (pixels, seconds)).Node;

    public static Node Swaying(this Node node, float degrees = 5, float seconds = 2.4f) =>
        node.Add<IdleMotion>(motion => (motion.sway, motion.seconds) = (degrees, seconds)).Node;

    public static Node Turning(this Node node, float degreesPerSecond) => node.Add<IdleMotion>(motion => motion.spin = degreesPerSecond).Node;
}
