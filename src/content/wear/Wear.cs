namespace Lumo.Content;

/// <summary>Declares what characters wear besides outfits, and their make-up.</summary>
public static class Wear
{
    /// <summary>How far below the crown a worn hood can be taken hold of; lower down, the finger gets the character.</summary>
    const float HoodGrip = 0.3f;

    /// <summary>
    /// Head wear. Its picture is drawn about the place where it sits: the crown for hats and hoods, the chin for a mouth mask,
    /// and otherwise the point between the eyes.
    /// </summary>
    public static Kind OnHead(int id, string picture, TouShiEnum kind) => new(id, Toy.NameOf(picture), root =>
    {
        var drawing = Picture.Load(picture);
        var anchor = Vec2.Down * drawing.Bounds.YMin;
        var area = Rect.Around(drawing.Bounds.Center + anchor, drawing.Bounds.Size);
        root.Add<SortingGroup>();
        root.Child("Point", anchor).AddPicture(drawing);
        root.AddBox(area);
        if (kind == TouShiEnum.hoods)
            AddHoodGrip(root, area, anchor);
        Fit(root.Add<TouShi>(), kind);
    });

    /// <summary>A wig: "wig" is its loose picture, with the mark "crown"; "wigFront" and "wigBack" are drawn about the crown.</summary>
    public static Kind Wig(int id, string picture) => Toy.Of<TouShi_WithBackHair>(id, picture, wig =>
    {
        var drawing = Picture.Load(picture);
        var crown = wig.Node.ChildAtMark("Point", drawing, "crown")!;
        crown.Child("Head").AddPicture(picture + "Front", order: 27).Enabled = false;
        wig.backHair = crown.Child("backHair").AddPicture(picture + "Back", order: -30).Node;
        AddHoodGrip(wig.Node, drawing.Bounds, crown.LocalPosition);
        Fit(wig, TouShiEnum.hoods);
    });

    /// <summary>A mask that is used up: "mask" is its packet, and "maskOn" is drawn about the point between the eyes.</summary>
    public static Kind BeautyMask(int id, string picture) => new(id, Toy.NameOf(picture), root =>
    {
        var packet = Picture.Load(picture);
        root.Add<SortingGroup>();
        root.AddTouchBox(packet);
        root.Child("Point", packet.Bounds.Center).Child("MaskInFace").Hidden().AddPicture(picture + "On");
        var mask = root.Add<TouShi_MianMo>();
        mask.maskHold = root.Child("packet").AddPicture(packet).Node;
        Fit(mask, TouShiEnum.faceMask);
    });

    /// <summary>A pair of wings, from the picture of the right one with its root at the origin.</summary>
    public static Kind Wings(int id, string sheet, string wing) => new(id, wing + "Wings", root =>
    {
        var one = Picture.Load($"{sheet}/{wing}").Bounds;
        root.Add<SortingGroup>();
        root.Child("Point", Vec2.Down * one.YMin).AddSkeleton(Flapping(sheet, wing));
        var box = root.AddBox(Rect.Between((-one.XMax, 0), (one.XMax, one.height)));
        root.Add<CharaWing>().offset = -box.Offset;
    });

    /// <summary>A make-up tool whose mark "tip" must reach the face.</summary>
    public static Kind MakeUp(int id, string picture) => Toy.Of<HuaZhuang>(id, picture, tool =>
    {
        (tool.dragRotateZ, tool.dragPlaySound) = (30, SoundType.tumianbang);
        tool.Node.ChildAtMark("huaZhuangPoint", Picture.Load(picture), "tip")!.Child("sparkle").AddParticles(Bits.Sparkle)
            .Stream(14).FromCircle(0.25f).Speed(0.2f, 0.7f).Life(0.6f).Grow(0).Colors(Bits.Tones("rose-shade", "sun-fill")).InWorld().AtOrder(1);
    });

    static void Fit(TouShi wear, TouShiEnum kind)
    {
        wear.touShiTypes = [kind];
        wear.baseTouType = kind switch
        {
            TouShiEnum.hat or TouShiEnum.hoods => TouShiBaseEnum.TopHead,
            TouShiEnum.mouthMask => TouShiBaseEnum.Jaw,
            _ => TouShiBaseEnum.Eyes,
        };
        wear.hitTitles.Add(_MyTitleEnum.hatShelf);
        wear.hitCharaTitles = [_MyTitleEnum.characters_Tou, _MyTitleEnum.characters_hand];
        wear.offset = -wear.Get<BoxCollider>()!.Offset;
    }

    static void AddHoodGrip(Node hood, Rect area, Vec2 crown) => hood.AddBox(Rect.Between((area.XMin, crown.y - HoodGrip), area.Max));

    static Rig Flapping(string sheet, string wing) => new(sheet, rig =>
    {
        rig.Part("right", picture: wing, pivot: (0, 0));
        rig.Part("left", picture: wing, pivot: (0, 0)).Mirrored();
        rig.Part("clasp", picture: "wear/wings/clasp");
        var flap = rig.Animation("flap", 1.1f);
        foreach (var side in (string[])["right", "left"])
            flap.ScaleX(side, 1, 0.78f, 1).Sway(side, 7);
    });
}
