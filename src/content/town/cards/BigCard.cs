/*
 * Assembles the card's node tree with its picture, ribbon, name, counts and rarity plates, leaving
 * the plates, counts and check mark hidden until something shows them. The tray's small cards
 * borrow the same rarity plates, so a change to those shows in both places.
 */
namespace Lumo.Content.Town;

/// <summary>A card as the draws show it: its face, with its name on a ribbon and its count in the corner.</summary>
public static class BigCard
{
    static readonly Vec2 BadgePlace = (0.98f, 3.06f);

    static readonly Kind Card = new(MyConst.cardItem, "cardItem", root =>
    {
        root.Add<SortingGroup>();
        // The origin is the middle of the bottom edge, where the faces stand too: the box spans
        // -1.2 to 1.2 across and 0 to 3.2 up.
        root.AddBox(new Rect(-CardFaces.Size.x / 2, 0, CardFaces.Size.x, CardFaces.Size.y));
        var face = root.Child("base");
        face.Child("cardSR").Add<Sprite>();
        face.Child("ribbon", (0, -0.06f, 0)).AddPicture(CardFaces.Frames + "caption", order: 1);
        Writing(face, "nameText", (0, -0.08f), (240, 50), fontSize: 30);
        Badges(face);
        face.Child("check").Hidden().AddPicture(CardFaces.Frames + "used-up", order: 4);
        root.Add<CardItem>(card => (card.size, card.nameType) = (CardFaces.Size, CardNameType.building_EmergencyRoom));
    });

    /// <summary>The plates under a card's count, one in the colour of each rarity.</summary>
    public static void AddRarityMarks(Node parent, Vec2 at, int order)
    {
        // All three lie on the same spot, so only one should be shown at a time.
        foreach (var (rarity, colour) in new[] { ("common", "mint"), ("gold", "sun"), ("shine", "lilac") })
            parent.Child($"rarity_{rarity}", at).Hidden().AddPicture($"{CardFaces.Frames}badge@{colour}", order: order);
    }

    static void Badges(Node face)
    {
        AddRarityMarks(face, BadgePlace, order: 1);
        Writing(face, "countText_normal", BadgePlace, (64, 42), fontSize: 32).Hidden();
        var shining = Writing(face, "countText_shine", BadgePlace, (64, 42), fontSize: 32).Hidden();
        shining.Text("outline", default, (64, 42), fontSize: 32).OnColour("lilac").Get<Label>()!.Order = 3;
    }

    static Node Writing(Node face, string name, Vec2 at, Vec2 pixels, float fontSize)
    {
        // Size and font are in pixels but the place is in world units, so the text is made at the
        // default place, then moved and shrunk.
        var text = face.Text(name, default, pixels, fontSize);
        (text.LocalPosition, text.LocalScale) = (at, Vec3.One / Picture.PixelsPerUnit);
        text.Get<Label>()!.Order = 2;
        return text;
    }
}
