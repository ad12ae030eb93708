namespace Lumo.Content.Town;

/// <summary>What the child edits the town with: the menu over a lifted building, and the handles of a character's walk.</summary>
public static class Editors
{
    public const string Sheet = "town/controls/controls/";

    const float ButtonRadius = 0.62f;
    const float HandleRadius = 0.5f;

    /// <summary>In front of the building and of its menu's root, so that a finger meets the button first.</summary>
    const float ButtonDepth = -0.1f;

    static readonly Kind BuildingMenu = new(MyConst.Se_editBuildingMenu, "Se_editBuildingMenu", root =>
    {
        root.Add<SortingGroup>();
        var hint = root.Child("editHint", (0, 0.7f, 0)).AddPicture(Sheet + "press-hint");
        (hint.DrawMode, hint.Size) = (DrawMode.Sliced, (0.96f, 1.9f));

        // Two to each side of the building, clear of its walls, door and sign, and above its foot, where the open tray never covers them.
        var buttons = root.Child("editBtnPar");
        Button<Se_EditBuBtn>(buttons, "backBanBtn", "put-away@sky", (-2.8f, 0.9f));
        Button<Se_EditBuBtn>(buttons, "flipBtn", "flip@lilac", (-2.8f, 2.3f));
        Button<Se_EditBuBtn>(buttons, "cancelBtn", "cancel@coral", (2.8f, 2.3f));
        Button<Se_EditBuBtn>(buttons, "confirmBtn", "confirm@leaf", (2.8f, 0.9f));
        root.Add<Se_EditBuilding>();
    });

    static readonly Kind PathEditor = new(MyConst.Se_editCharaPath, "Se_editCharaPath", root =>
    {
        root.Add<SortingGroup>();
        root.Child("lineRender").Add<Line>(line =>
            (line.Width, line.Loop, line.WorldSpace, line.Color, line.Outline) = (0.16f, true, false, Color.White, Palette.Tone("sun-shade")));

        var handle = root.Child("markPoint").Hidden();
        handle.AddPicture(Sheet + "plus", order: MapGrid.sort_dragBuilding + 1);
        handle.Add<CircleCollider>().Radius = HandleRadius;
        handle.Add<Se_ECP_Point>();

        Button<MyCollButton>(root, "backBanBtn", "put-away@sky", Vec2.Zero).clickPlaySound = true;
        root.Add<Se_EditCharaPath>(editor => (editor.markAddSpr, editor.markPointSpr) = (Picture.Load(Sheet + "plus"), Picture.Load(Sheet + "corner")));
    });

    static readonly Kind Smoke = new(MyConst.Se_buildSmoke, "Se_buildSmoke", root =>
    {
        root.Add<SortingGroup>();
        root.Child("puffs", (0, 1, 0)).AddParticles(Bits.Puff, Bits.RoundPuff).FromCircle(1).Speed(0.6f, 1.8f).Drag(3).Size(1.2f, 2)
            .Spin(50).Grow(0.4f).Life(0.6f, 0.9f).Fade(0, 0.4f).OnDemand();
        root.Add<Se_BuildSmoke>();
    });

    static readonly Kind HintBubble = new(MyConst.hintBubbleBaseId, "hintBubble", root =>
    {
        root.Add<SortingGroup>();
        root.AddPicture(Sheet + "thought", order: -1);
        root.Child("hintSR", (0, 1.32f, 0)).Add<Sprite>();
        root.Add<HintBubble>();
    });

    static T Button<T>(Node parent, string name, string picture, Vec2 at) where T : MyCollButton, new()
    {
        var node = parent.Child(name, (at.x, at.y, ButtonDepth));
        node.AddPicture(Sheet + picture, order: 1);
        node.Add<CircleCollider>().Radius = ButtonRadius;
        return node.Add<T>(button => button.clickPlaySound = false);
    }
}
