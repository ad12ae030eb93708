namespace Lumo.Content;

/// <summary>
/// Pools and baths. The picture is the far side, with a mark "water"; "...Front" lies over whoever is in it. A bath also has
/// "...Foam", and a mark "shower" over its shower head, from whose lower edge the water falls.
/// </summary>
public static class Baths
{
    public const string Tub = "furniture/baths/tub";

    const int FrontOrder = MarkedVessels.CoverOrder;

    /// <summary>It takes what is let go anywhere over it or on its side.</summary>
    const float ReachAbove = 1;
    const float ReachBelow = 0.3f;

    static Color WaterTint => Palette.Tone("sky-fill");

    /// <summary>Things float at the top of the mark "water", and characters stand on its bottom. Its place is named "water".</summary>
    public static Piece Pool(this RoomLayout room, string name, string picture, Vec2 at)
    {
        var pool = Basin(room, name, picture, at);
        var depth = pool.Picture.Mark("water").height;
        pool.Surface<WaterVessel>("water", water =>
        {
            (water.waterDeep, water.maskColor) = (depth, WaterTint);
            WidenReach(water, pool);
        });
        return pool;
    }

    /// <summary>A pool with a shower and foam.</summary>
    public static Piece Bath(this RoomLayout room, string name, string picture, Vec2 at)
    {
        var bath = room.Pool(name, picture, at);
        Plumb<BathTub>(room, bath, picture);
        return bath;
    }

    /// <summary>A bath that is empty until its shower runs; then "...Water" rises from the bottom of the mark "water".</summary>
    public static Piece FillingBath(this RoomLayout room, string name, string picture, Vec2 at)
    {
        var bath = Basin(room, name, picture, at);
        var (inside, water) = MarkedVessels.ChildFor(bath.Node, bath.Picture, "water");
        var vessel = MarkedVessels.Surface<P1_TubWaterVessel>(inside, new Rect(water.XMin, water.YMin, water.width, 0));
        (vessel.waterColor, vessel.waterSurfacePoint) = (WaterTint, inside.Child("waterLine", (0, water.YMax, 0)));
        WidenReach(vessel, bath);

        var bottom = Vec2.Up * bath.Picture.Mark("water").YMin;
        var level = bath.Node.Child("level", bottom);
        level.Child("look", -bottom).AddPicture(room.Load(picture + "Water"), order: -1);
        level.SetLocalScaleY(0);
        Plumb<P1_BathTub>(room, bath, picture).waterTf = level;
        return bath;
    }

    /// <summary>A roll on the wall. Its sheets are of the given kind, drawn standing on 0,0, and hang from the mark "sheet".</summary>
    public static Piece PaperRoll(this RoomLayout room, string name, string picture, Vec2 at, Kind sheet)
    {
        var roll = room.Prop(name, picture, at);
        roll.Node.Get<Sprite>()!.Order = FrontOrder;
        var (holder, hanging) = MarkedVessels.ChildFor(roll.Node, roll.Picture, "sheet");
        holder.Name = "paperVessel";
        holder.AddBox(hanging);
        holder.Add<Vessel>().Mytitle = _MyTitleEnum.neverIn;
        roll.Node.Add<ToiletPaper>(paper => (paper.paperBaseId, paper.endLocalPos) = (sheet.Id, (0, hanging.YMin, 0)));
        room.Remember(roll.Node);
        return roll;
    }

    static Piece Basin(RoomLayout room, string name, string picture, Vec2 at)
    {
        var basin = room.Prop(name, picture, at);
        basin.Node.Get<Sprite>()!.Order = -2;
        basin.Fronted(picture + "Front");
        MarkedVessels.AddUnder(basin.Node, basin.Picture);
        return basin;
    }

    static void WidenReach(Vessel water, Piece basin)
    {
        var size = basin.Picture.Mark("water").Size;
        var box = water.Get<BoxCollider>()!;
        (box.Offset, box.Size) = ((0, (ReachAbove - ReachBelow) / 2), (size.x, size.y + ReachAbove + ReachBelow));
    }

    static T Plumb<T>(RoomLayout room, Piece bath, string picture) where T : BathTub, new()
    {
        var water = bath.Picture.Mark("water");
        var foam = bath.Part("Bubble", picture + "Foam", order: FrontOrder + 1).Hidden();
        foam.Child("rising", (water.Center.x, water.YMax, 0)).AddParticles(Bits.Bubble)
            .Stream(5).FromBox(water.width, 0).Toward(90).Speed(0.5f, 1).Life(2).Size(0.5f, 1.1f).Sway(0.12f).Fade(0.1f, 0.3f).AtOrder(FrontOrder + 2);

        var (head, area) = MarkedVessels.ChildFor(bath.Node, bath.Picture, "shower");
        head.AddBox(area);
        var fall = head.LocalPosition.y + area.YMin - water.YMax;
        head.Child("Waterdrops", (0, area.YMin, 0)).Hidden().AddParticles(Bits.Drop)
            .Stream(45).FromBox(area.width / 2, 0).Toward(-90, spread: 14).Speed(2 * fall).Life(0.5f).Size(0.4f, 0.7f).AtOrder(FrontOrder - 1);

        room.Remember(bath.Node);
        return bath.Node.Add<T>(tub => (tub.vessel, tub.pentou) = (bath["water"].Node.Get<Vessel>(), head.Add<MyCollButton>()));
    }
}
