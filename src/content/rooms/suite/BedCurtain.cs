namespace Lumo.Content.Suite;

/// <summary>The cloth of the four-poster's curtain, which spreads from its post as far as its hem has been drawn.</summary>
public sealed class BedCurtain : Component
{
    const string Art = "rooms/suite/furniture/";
    const float FullWidth = 4.8f;
    const float GatheredWidth = 0.2f;

    /// <summary>In front of the bed and of the mask on its sleeper.</summary>
    const float Depth = RoomLayout.FloorBack + 0.005f;

    static readonly Rect Gathered = Rect.Between((-0.5f, 0.3f), (GatheredWidth + 0.5f, 5));

    public Node hem = null!;

    /// <summary><paramref name="at"/> is the foot of the bed's left post.</summary>
    public static void AddTo(RoomLayout room, Vec2 at)
    {
        var canopy = room.Prop("bedCurtain", Art + "canopy", at);
        var hem = canopy.Part("hem", Art + "hem", order: -1);
        hem.Child("pull").AddPicture(Art + "pull", order: 1);
        hem.SetLocalPosX(GatheredWidth);
        canopy.Part("cloth", Art + "cloth", order: -2).Add<BedCurtain>().hem = hem;
        canopy.Node.SetLocalPosZ(Depth);
        canopy.Node.AddBox(Gathered);
        canopy.Node.Add<P1_CurtainTouchItem>(grip => (grip.ikPoint, grip.rightLocalX, grip.canMove) = (hem, FullWidth, true));
        canopy.Node.Add<P1_Curtain>();
        room.Remember(canopy.Node);
    }

    protected override void LateUpdate() => Node.LocalScale = (hem.LocalPosition.x / FullWidth, 1, 1);
}
