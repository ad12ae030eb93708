namespace Lumo.Game.Rooms;

/// <summary>The drip chair: the drip runs once a patient has sat down, and is hung up again when anything is taken off.</summary>
public class Em_TransfusionChair : Chair
{
    const string Resting = "moren";
    const string Dripping = "dian";

    /// <summary>The drip stand.</summary>
    public Skeleton skAnim = null!;

    public override void InitAll()
    {
        base.InitAll();
        onChildAddedFin += OnChildAddFin;
        onChildRemoved += _ => skAnim.Play(Resting);
        EventManager.Instance.Register(EventID.Init_Done, Init_Done);
    }

    public override void OnDele()
    {
        base.OnDele();
        EventManager.Instance.UnRegister(EventID.Init_Done, Init_Done);
    }

    protected override void OnDestroy() => EventManager.Instance.UnRegister(EventID.Init_Done, Init_Done);

    void Init_Done()
    {
        if (childGoodss.Count == 0)
        {
            skAnim.Play(Resting);
            return;
        }
        var drip = skAnim.Play(Dripping);
        drip.TrackTime = drip.Duration;
    }

    void OnChildAddFin(Goods inGoods)
    {
        if (inGoods is not IHumanSize)
            return;
        skAnim.Play(Dripping);
        if (MyGlobal.Instance.activeRoomType == RoomNameType.EmergencyRoom)
            MyFlurry.LogEvent("急诊输液的次数");
    }
}
