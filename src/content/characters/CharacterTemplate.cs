namespace Lumo.Content;

/// <summary>Builds a character to play with: its figure, its living face and the parts of it that take things.</summary>
static class CharacterTemplate
{
    /// <summary>Wings are drawn behind all of the body.</summary>
    const int WingOrder = -14;

    static readonly Rect Outline = new(-1, 0, 2, 2.68f);
    static readonly Rect Footprint = new(-0.65f, 0, 1.3f, 0);

    /// <summary>Carried by the scruff of the neck, so that the finger hides neither its face nor its feet; lower on a small one.</summary>
    static readonly Vec2 Scruff = (0, 1.1f);

    public static void Build(Node root, CastMember who)
    {
        root.Add<SortingGroup>();
        root.AddBox(Outline);
        var character = root.Add<Character>();
        character.offset = -Scruff * who.Build.Size;
        character.hitCharaTitles.Clear();
        character.stuffData = new InBagBanStuffData { belongTitle = BagBanTitleType.chara, width = Outline.width };

        FloorShadow.AddUnder(root, Footprint);
        var figure = new FigureFrame(root, who.PictureOf, who.Build);
        (character.hipHeight, character.headCentre) = (figure.HipHeight, figure.HeadCentre);
        figure.AddHead().Child("face").AddSkeleton(FaceRig.Of(who), order: FigureFrame.HeadOrder);
        figure.AddHands();
        figure.AddHeadVessel<CharaTouVessel>();
        figure.AddBodyVessel<CharaBodyVessel>();
        figure.AddMouth<CharaMouthVessel>();
        AddBack(figure.AddBack("wingVessel"));
    }

    static void AddBack(Node back)
    {
        back.Add<SortingGroup>(group => group.Order = WingOrder);
        back.Add<CharaWingVessel>();
    }
}
