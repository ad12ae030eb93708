namespace Lumo.Content;

/// <summary>The pacemaker of the ambulance and of the operating theatre: a small machine, and its paddle on a cord.</summary>
public static class Pacemakers
{
    const string Sheet = "furniture/pacemaker";
    const float Reach = 4.6f;
    const float HeldAngle = 25;

    static readonly Rig Rig = new(Sheet, rig =>
    {
        rig.Part("pacemaker");
        rig.Part("pacemakerHeart", on: "pacemaker");
        rig.Part("pacemakerTrace", on: "pacemaker").Hidden();
        rig.Part("pacemakerSparks", on: "pacemaker").Hidden();
        rig.Animation("moren", 2).Pulse("pacemakerHeart", 0.08f);
        rig.Animation("dian", 0.6f).Hide("pacemakerHeart").Show("pacemakerTrace").Show("pacemakerSparks")
            .ScaleY("pacemakerTrace", 1, -1, 1).Fade("pacemakerSparks", 1, 0.2f, 1, 0.2f, 1).Squash("pacemaker", 1, 0.95f, 1.03f, 1);
    });

    /// <summary>Returns the paddle. The machine hangs on, or stands on, a mark "pacemaker" of its host.</summary>
    public static T Pacemaker<T>(this RoomLayout room, Piece host) where T : PacemakerHandle, new()
    {
        var machine = room.Fixture<Pa_PacemakerAnim>("pacemaker", Sheet + "/pacemaker", default).On(host, "pacemaker");
        machine.Node.DrawnBy(Rig);
        var paddle = room.Hose<T>("paddle", machine, Sheet + "/paddle", "coral", Reach, width: 0.06f);
        (paddle.pacemakerAnim, paddle.dragRotateZ) = (machine.Node.Get<Pa_PacemakerAnim>()!, HeldAngle);
        return paddle;
    }
}
