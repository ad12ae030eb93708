/*
 * Turns one table of characters and colours into the avatars' configuration rows, their names and
 * the pictures pasted for them. The place in the table decides everything: entry 0 becomes
 * "headIcon_1", and the number also sets how the avatar is unlocked. The collage sheet asks Paste
 * for each name in both shapes, and Paste finds the way back from the name to the table entry.
 * AddHead is shared with other collages that need a face.
 */
namespace Lumo.Content.Social;

/// <summary>The faces that players choose from. Each comes round, and as a square portrait for the friends page.</summary>
public static class Avatars
{
    public const string Frames = "social/frames/";

    const string Prefix = "headIcon_";
    /// <summary>
    /// Numbers 1 to 6 are open from the start, 7 to 10 are unlocked by adverts, and from 11 on they
    /// are locked.
    /// </summary>
    const int Free = 6;

    /// <summary>Those after it are given for reaching a level.</summary>
    const int LastWithoutLevel = 10;

    /// <summary>A player's avatar is stored by its place here, so the order must never change.</summary>
    static readonly (CastMember Who, string Colour)[] Faces =
    [
        (Cast.Dog, "sky"), (Cast.Rabbit, "rose"), (Cast.Lion, "mint"), (Cast.Panda, "leaf"), (Cast.Doctor, "sun"),
        (Cast.TousledBoy, "lilac"), (Cast.Cat, "mint"), (Cast.Hero, "coral"), (Cast.Nurse, "sky"), (Cast.RaincoatBoy, "leaf"),
        (Cast.Fox, "sky"), (Cast.CurlyGirl, "leaf"), (Cast.Penguin, "sun"), (Cast.Surgeon, "rose"), (Cast.Monkey, "lilac"),
        (Cast.Princess, "sun"), (Cast.Koala, "coral"), (Cast.Astronaut, "lilac"), (Cast.Pig, "mint"), (Cast.BraidedGirl, "sky"),
        (Cast.Leopard, "lilac"), (Cast.Painter, "mint"), (Cast.Bird, "rose"), (Cast.Builder, "sky"), (Cast.Sheep, "leaf"),
        (Cast.FlowerGirl, "rose"), (Cast.Zebra, "sun"), (Cast.Hippo, "leaf"), (Cast.Squirrel, "coral"), (Cast.Bat, "sun"),
    ];

    /// <summary>
    /// Must stay below Faces: static fields are set in the order of the text, and Rows reads the
    /// length of Faces at once.
    /// </summary>
    static readonly CollageSheet Sheet = new("social/avatars", Rows.SelectMany(BothShapes), Paste);

    /// <summary>
    /// Reads Sheet.Path while it is being set, so it must stay below Sheet.
    /// </summary>
    static readonly IContent[] Atlas =
    [
        new Row(new SelectRoomConfigModel { baseId = MyConst.Se_headIconSpriteAtlas, name = "headIcons", loadPath = Sheet.Path }),
        new Asset(Sheet.Path, () => Sheet.Pictures),
    ];

    /// <summary>
    /// Builds a new list at each reading, so a caller that changes its list does not change anybody
    /// else's.
    /// </summary>
    public static List<Se_HeadIconConfig> Rows => [.. Enumerable.Range(1, Faces.Length).Select(RowOf)];

    public static List<string> Names => [.. Rows.Select(row => row.iconName)];

    public static PictureSet Pictures => Sheet.Pictures;

    /// <summary>Drawn around its middle; a round one is 180 pixels across.</summary>
    public static string AddressOf(string avatar) => $"{Sheet.Path}/{avatar}";

    /// <summary>Pastes a head into a collage.</summary>
    public static void AddHead(this Node collage, CastMember who, Vec2 at, float scale, float tilt = 0)
    {
        var head = Figures.Portrait(collage, who);
        (head.LocalPosition, head.LocalScale) = (at, Vec3.One * scale);
        head.SetLocalEulerAngleZ(tilt);
    }

    static Se_HeadIconConfig RowOf(int number) => new()
    {
        iconName = Prefix + number,
        lockType = number <= Free ? HeadIconLockType.unlock : number <= LastWithoutLevel ? HeadIconLockType.ads : HeadIconLockType.locked,
    };

    static string[] BothShapes(Se_HeadIconConfig row) => [row.iconName, row.iconName + PlayerLabels.SquareSuffix];

    static void Paste(Node picture, string name)
    {
        // Whole names are compared, so "headIcon_1" does not match "headIcon_10". Both shapes of
        // number 7 lead to index 6, the cat on mint. An unknown name would give -1 and throw, so
        // the sheet's names must keep coming from Rows.
        var (who, colour) = Faces[Rows.FindIndex(row => BothShapes(row).Contains(name))];
        if (name.EndsWith(PlayerLabels.SquareSuffix, StringComparison.Ordinal))
            PasteSquare(picture, who, colour);
        else
            PasteRound(picture, who, colour);
    }

    static void PasteRound(Node picture, CastMember who, string colour)
    {
        // These heads are made smaller and set 0.16 higher, which leaves room for the hair below
        // the face.
        var hasLongHair = who == Cast.CurlyGirl || who == Cast.Surgeon || who == Cast.FlowerGirl || who == Cast.Nurse;
        picture.AddPicture($"{Frames}round@{colour}");
        picture.AddHead(who, (0, hasLongHair ? 0.06f : -0.1f), scale: hasLongHair ? 0.66f : 0.72f);
    }

    static void PasteSquare(Node picture, CastMember who, string colour)
    {
        picture.AddPicture($"{Frames}square@{colour}");
        // The square shows a whole figure, lowered by 1.72 so that its upper part fills the frame.
        // The rim is added after it to lie over its edges.
        var figure = picture.Child("figure", (0, -1.72f, 0));
        figure.LocalScale = Vec3.One * 0.88f;
        Figures.Add(figure, who);
        picture.Child("rim").AddPicture(Frames + "square-rim");
    }
}
