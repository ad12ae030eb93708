namespace Lumo.Content;

/// <summary>Chairs with a drip, which runs for whoever sits down.</summary>
public static class DripChairs
{
    const float DripSeconds = 6;

    /// <summary>Over the arm of whoever sits in the chair.</summary>
    const int DripOrder = 1200;

    static readonly Rig Drip = new("rooms/emergency/care", rig =>
    {
        rig.Parts(["dripStand", "dripWater", "dripFace", "dripCoil"]);
        rig.Part("dripLine").Hidden();
        rig.Part("dripDrop").Hidden();
        rig.Part("dripCheer").Hidden();
        rig.Animation("moren", 0.1f);
        rig.Animation("dian", DripSeconds).Hide("dripCoil").Show("dripLine").ScaleY("dripWater", 1, 0.25f)
            .Show("dripDrop").MoveY("dripDrop", 0, 22, 0, 22, 0, 22, 0, 22, 0, 22, 0, 22).Fade("dripDrop", 1, 1, 0, 1, 0, 1, 0, 1, 0, 1, 0, 0)
            .During(DripSeconds - 1.5f, DripSeconds).Show("dripCheer").MoveY("dripCheer", 0, -70).Fade("dripCheer", 0, 1, 1, 0);
    });

    /// <summary>The sheet has a "dripChair" with a mark "cushion", and the parts of the drip.</summary>
    public static void DripChair(this RoomLayout room, string sheet, Vec2 at)
    {
        var chair = room.Prop("dripChair", sheet + "/dripChair", at);
        var stand = chair.Node.Child("drip").AddSkeleton(Drip.WithSheet(sheet), play: "moren", order: DripOrder);
        chair.Seat<Em_TransfusionChair>("cushion", seat => seat.skAnim = stand);
    }
}
