namespace Lumo.Content;

/// <summary>The pacemaker of the ambulance and of the operating theatre: a small machine, and its paddle on a cord.</summary>
public static class Pacemakers
{
    /// <summary>The theatre's machine, a yellow box with a square screen.</summary>
    public const string Theatre = "furniture/pacemaker";

    /// <summary>The ambulance's machine, a white carry case with a handle and a round screen.</summary>
    public const string CarryCase = "furniture/pacemakerCase";

    const float Reach = 4.6f;
    const float HeldAngle = 25;

    static readonly Dictionary<string, Rig> Rigs = new() { [Theatre] = Drawn(Theatre), [CarryCase] = Drawn(CarryCase) };

    static Rig Drawn(string sheet) => new(sheet, rig =>
    {
        rig.Part("pacemaker");
        rig.Part("pacemakerHeart", on: "pacemaker");
        rig.Part("pacemakerTrace", on: "pacemaker").Hidden();
        rig.Part("pacemakerSparks", on: "pacemaker").Hidden();
        rig.Animation("moren", 2).Pulse("pacemakerHeart", 0.08f);
        rig.Animation("dian", 0.6f).Hide("pacemakerHeart").Show("pacemakerTrace").Show("pacemakerSparks")
            .ScaleY("pacemakerTrace", 1, -1, 1).Fade("pacemakerSparks", 1, 0.2f, 1, 0.2f, 1).Squash("pacemaker", 1, 0.95f, 1.03f, 1);
    });

    /// <summary>Returns the paddle. The machine, drawn in the sheet <paramref name="look"/>, hangs on, or stands on, a mark "pacemaker" of its host.</summary>
    public static T Pacemaker<T>(this RoomLayout room, Piece host, string look = Theatre) where T : PacemakerHandle, new()
    {
        var machine = room.Fixture<Pa_PacemakerAnim>("pacemaker", look + "/pacemaker", default).On(host, "pacemaker");
        machine.Node.DrawnBy(Rigs[look]);
        var paddle = room.Hose<T>("paddle", machine, look + "/paddle", "coral", Reach, width: 0.06f);
        (paddle.pacemakerAnim, paddle.dragRotateZ) = (machine.Node.Get<Pa_PacemakerAnim>()!, HeldAngle);
        return paddle;
    }
}
