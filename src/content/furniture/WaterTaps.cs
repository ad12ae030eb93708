namespace Lumo.Content;

/// <summary>Taps over a basin that stands by the wall. They fill the cups that are held under them.</summary>
public static class WaterTaps
{
    const float StreamReach = 0.2f;

    /// <summary>Drawn about its spout, as is "...Jet". "...Pool" spreads at <paramref name="pool"/>, as seen from the spout.</summary>
    public static void WaterTap(this RoomLayout room, string name, string picture, Vec2 at, Vec2 pool)
    {
        var tap = room.Prop(name, picture, at);
        tap.Node.SetLocalPosZ(RoomLayout.ByTheWall + MarkedVessels.PlaceDepth);
        tap.Node.AddTouchBox(tap.Picture);
        tap.Node.Add<MyCollButton>();
        tap.Node.Add<ShuiLongtou>(water =>
        {
            water.water = tap.Part("jet", picture + "Jet", order: -1);
            water.pool = tap.Node.Child("pool", pool).AddPicture(picture + "Pool", order: -2).Node;
            water.pool.LocalScale = Vec3.Zero;
            water.thiscoll = tap.Node.Child("fall").AddBox(Rect.Between((-StreamReach, pool.y), (StreamReach, 0)));
        });
    }
}
