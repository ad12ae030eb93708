namespace Lumo.Content;

/// <summary>
/// Running water. The picture marks its "spout", from which "...Jet" falls, and the "pool" where "...Pool" spreads; both are drawn
/// about their mark.
/// </summary>
public static class WaterTaps
{
    const float JetReach = 0.3f;
    const float SmallestPool = 0.25f;

    /// <summary>A tap at the mark "tap" of a basin. It fills the cups that are held under it.</summary>
    public static ShuiLongtou WaterTap(this RoomLayout room, Piece basin, string picture)
    {
        var tap = room.Prop("tap", picture, default).On(basin, "tap");
        var water = tap.Spouting<ShuiLongtou>(picture);
        var (spout, pool) = (tap.Picture.Mark("spout").Center, tap.Picture.Mark("pool").Center);
        water.thiscoll = tap.Node.Child("fall").AddBox(Rect.Between((spout.x - JetReach, pool.y), (spout.x + JetReach, spout.y)));
        return water;
    }

    /// <summary>Makes a touch on the piece start and stop its water.</summary>
    public static T Spouting<T>(this Piece tap, string picture) where T : RunningWater, new()
    {
        var jet = tap.Part("jet", picture + "Jet", mark: "spout", order: -1);
        var pool = tap.Part("pool", picture + "Pool", mark: "pool", order: -2);
        pool.LocalScale = (SmallestPool, SmallestPool, 1);
        tap.Node.AddTouchBox(tap.Picture);
        tap.Node.Add<MyCollButton>();
        return tap.Node.Add<T>(running => (running.water, running.pool) = (jet, pool));
    }
}
