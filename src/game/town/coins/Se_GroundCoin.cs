namespace Lumo.Game.Town;

/// <summary>A coin on the ground of the town or the floor of a room.</summary>
public sealed class Se_GroundCoin : CoinToy, SelectRoom.ITouchSortY
{
    const float AboveTheRoom = 10;

    protected override int Worth => 2;

    public override void InitAll()
    {
        base.InitAll();
        decideCanTriggerTouch += CanTriggerTouch;
    }

    public override void Init_DoneData()
    {
        base.Init_DoneData();
        SelectRoom.SetChildLayer(Node, MyGlobal.Instance.activeRoomType == RoomNameType.SelectRoom ? SelectRoom.layer_seleRoom : 0);
    }

    public override void OnCollect()
    {
        base.OnCollect();
        SelectRoom.SetChildLayer(Node, 0);
    }

    /// <summary>Lays the coin somewhere on the room's floor.</summary>
    public void FitInGround()
    {
        var corner = MyGlobal.Instance.rightDownRange!.Position;
        var x = Chance.Range(MyGlobal.Instance.leftRange!.Position.x, corner.x);
        var y = Chance.Range(corner.y, MyGroundLine.Instance.PointFromGround(new Vec3(x, AboveTheRoom, 0)));
        pos = new Vec3(x, y, 0);

        // It may last have lain on the zoomed map.
        localScale = Vec3.One;
        HitVessel();
    }

    /// <summary>In the town, whatever stands lowest on the screen gets the touch.</summary>
    public ITouchItem CanTriggerTouch(List<ITouchItem?> touchItems) =>
        (GroundCoinModule.IsInTown ? Se_CardBanGoods.FrontMost(touchItems) : null) ?? this;

    /// <summary>A coin stays out of cupboards and off shelves.</summary>
    protected override Vessel? VesselBelow(Vec2 origin) => VesselSearch.Below(origin, this, only: vessel => vessel is EndToTargetVessel);

    protected override Vessel? VesselHeldOver(Vec2 middle) => null;
}
