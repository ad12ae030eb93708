namespace Lumo.Tests;

/// <summary>The emergency room, with short ways to look at its goods and to add a bare container or button to it.</summary>
static class Ward
{
    /// <summary>A spot of bare wall at the first visit, with bare floor under it.</summary>
    public static readonly Vec2 BareWall = (-12.2f, 3.5f);

    public static Play Open() => Play.InRoom(RoomNameType.EmergencyRoom);

    public static Play Revisit(this Play game) => game.GoBack().Enter(RoomNameType.EmergencyRoom);

    public static Play Restart(this Play game) => game.CloseWindowAndRestart().Enter(RoomNameType.EmergencyRoom);

    public static Goods Goods(this Play game, string name) => game.Find<Goods>(name);

    public static float CameraX(this Play game) => game.ToWorld(game.ScreenCenter).x;

    /// <summary>Carries a goods until its foot is at a point, and keeps holding it.</summary>
    public static TestFinger Carry(this Play game, string name, Vec2 footAt)
    {
        var goods = game.Goods(name);
        var finger = game.Hold(goods).MoveTo(footAt).Stay(0.2f);
        return finger.MoveBy(footAt - goods.pos.XY).Stay(0.05f);
    }

    public static Goods Drop(this Play game, string name, Vec2 footAt)
    {
        var goods = game.Goods(name);
        game.Carry(name, footAt).Lift();
        game.Seconds(1.6f);
        return goods;
    }

    /// <summary>Adds something with a 2 by 1 collider around <paramref name="at"/>, and the given points as its first children.</summary>
    public static T Add<T>(this Play game, Vec2 at, Action<T>? setUp = null, params Vec2[] points) where T : Component, new()
    {
        var node = new Template(typeof(T).Name, root =>
        {
            Array.ForEach(points, point => root.Child("point", point));
            root.Add<BoxCollider>(box => box.Size = (2, 1));
            var added = root.Add<T>();
            (added as Vessel)?.pointCount = points.Length;
            setUp?.Invoke(added);
        }).Instantiate(game.RoomRoot, at);
        node.Get<IEntityBase>()?.InitAll();
        game.Frames(1);
        return node.Get<T>()!;
    }

    public static void AssertNear(Vec2 expected, Vec3 actual) =>
        Assert.True(Vec2.Distance(expected, actual.XY) < 0.03f, $"Expected {expected}, but it is at {actual}.");
}
