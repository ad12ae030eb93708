namespace Lumo.Content.Social;

/// <summary>What the cards, rows and panels about players have in common.</summary>
static class SocialKit
{
    public const string Pictures = "social/pictures/";

    public static Node Avatar(this Node parent, string name, Vec2 at, float size, string shape = "") =>
        parent.Slot(name, at, (size, size), Avatars.AddressOf(User.DefaultAvatar + shape));

    /// <summary>A star with the level on it, in the label of the given name.</summary>
    public static Node LevelStar(this Node parent, string label, Vec2 at, float scale = 1)
    {
        var star = parent.Drawing("star", Pictures + "level-star", at, scale);
        star.Text(label, (0, -4 * scale), new Vec2(52, 44) * scale, fontSize: 34 * scale);
        return star;
    }

    /// <summary>A heart at the given place, with the count of likes to its right.</summary>
    public static void Likes(this Node parent, string label, Vec2 at)
    {
        parent.Plate("likes", at + new Vec2(62, 0), (140, 46)).LetsFingersThrough();
        parent.Drawing("heart", Kit.IconAddress("redheart"), at);
        parent.Text(label, at + new Vec2(78, 1), (92, 42), fontSize: 32).InTone("coral-dark");
    }

    public static Node UidText(this Node parent, Vec2 at, string colour, TextAlign align = TextAlign.Center) =>
        parent.Text("uidText", at, (240, 36), fontSize: 26, align).InTone(colour + "-dark");

    /// <summary>The hidden mark "loading", which shows while the server is being asked.</summary>
    public static Node Spinner(this Node parent, Vec2 at = default, float scale = 1)
    {
        var disc = parent.Drawing("loading", Pictures + "spinner-disc", at, scale);
        disc.Drawing("dots", Pictures + "spinner-dots", scale: scale).Turning(degreesPerSecond: -240);
        return disc.Hidden();
    }

    /// <summary>The pencil that says that a thing can be changed.</summary>
    public static Node Pencil(this Node parent, Vec2 at, float scale = 1) => parent.Drawing("pencil", Pictures + "pencil", at, scale);

    public static Node InTone(this Node text, string tone)
    {
        text.Get<Label>()!.Color = Palette.Tone(tone);
        return text;
    }

    public static Node OnOneLine(this Node text)
    {
        text.Get<Label>()!.Wraps = false;
        return text;
    }

    public static Node LetsFingersThrough(this Node part)
    {
        part.Get<Image>()!.CatchesPointer = false;
        return part;
    }

    /// <summary>Makes a silent button of a box and all that is drawn in it.</summary>
    public static Node AsButton(this Node box) => box.Add<Image>(image => image.Color = Color.Clear).Node.Pressable().Quiet();
}
