namespace Lumo.Content;

/// <summary>Fits a drawer into each mark "drawer" of a piece of furniture. What lies in it shows while it is pulled out.</summary>
static class Drawers
{
    const string Sheet = "furniture/tables/";
    const float Travel = 0.42f;

    /// <summary>The contents are drawn between the two, and all in front of what stands on top of the furniture.</summary>
    const int InsideOrder = 1;
    const int FrontOrder = MarkedVessels.CoverOrder;

    public static void AddTo(Piece piece, Func<string, Picture> load)
    {
        foreach (var name in piece.Picture.MarkNames.Where(mark => mark.StartsWith("drawer", StringComparison.Ordinal)))
        {
            var (drawer, opening) = MarkedVessels.ChildFor(piece.Node, piece.Picture, name);
            drawer.Add<SortingGroup>(group => group.Order = FrontOrder);
            AddInside(drawer.Child("Opened"), opening, load);
            AddFront(drawer.Child("Drawer"), opening, load);
            drawer.Add<OpenCloseDrawer>(slide =>
            {
                slide.openStateLocalPos = (0, -Travel, 0);
                (slide.openSound, slide.closeSound) = (SoundType.openChouTi, SoundType.closeChouTi);
            });
        }
    }

    static void AddInside(Node inside, Rect opening, Func<string, Picture> load)
    {
        Stretch(inside.AddPicture(load(Sheet + "drawerInside"), InsideOrder), opening);
        var bottom = inside.Child("bottom", (0, -Travel, MarkedVessels.PlaceDepth));
        var vessel = MarkedVessels.Surface<Vessel>(bottom, new Rect(opening.XMin, 0, opening.width, 0));
        (vessel.Mytitle, vessel.onlyInclude) = (_MyTitleEnum.shelf, true);
    }

    static void AddFront(Node front, Rect opening, Func<string, Picture> load)
    {
        Stretch(front.AddPicture(load(Sheet + "drawerFront"), FrontOrder), opening);
        front.Child("knob").AddPicture(Sheet + "drawerKnob", FrontOrder + 1);
        front.AddBox(opening.Grown(0.05f));
        front.AddQuietButton();
    }

    static void Stretch(Sprite sprite, Rect opening) => (sprite.DrawMode, sprite.Size) = (DrawMode.Sliced, opening.Size);
}
