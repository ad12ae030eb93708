namespace Lumo.Game.Rooms;

/// <summary>A roll of paper: as soon as its sheet is pulled off, the next one slides out.</summary>
public class ToiletPaper : BasicEntity
{
    const string HolderName = "paperVessel";
    const float SlideSeconds = 0.5f;

    public int paperBaseId;

    /// <summary>Where a new sheet appears and where it comes to hang, seen from its container.</summary>
    public Vec3 startLocalPos;
    public Vec3 endLocalPos;

    Vessel paperVessel = null!;

    public override void InitAll()
    {
        base.InitAll();
        paperVessel = Node.RequireChild<Vessel>(HolderName);
        paperVessel.onChildRemoved += OnPaperOutVessel;
        EventManager.Instance.Register(EventID.Init_Done, Init_Done);
    }

    public override void OnDele()
    {
        base.OnDele();
        EventManager.Instance.UnRegister(EventID.Init_Done, Init_Done);
    }

    public void Init_Done() => DecCreatePaper(isInit: true);

    public void OnPaperOutVessel(Goods sheet) => DecCreatePaper(isInit: false);

    public virtual void DecCreatePaper(bool isInit)
    {
        if (paperVessel.childGoodss.Count > 0)
            return;
        if (!isInit)
            AudioManager.PlaySound(SoundType.toiletPaper);
        var sheet = SpawnManager.Instance.CreateObject(paperBaseId, paperVessel.Node, paperVessel.pos + startLocalPos).Get<Goods>()!;
        sheet.canRebuild = false;
        paperVessel.InitInVessel(sheet);
        sheet.move_Tween = sheet.Node.MoveLocalTo(endLocalPos, SlideSeconds);
    }

    protected override void Reset()
    {
        if (Node.Find(HolderName) is null)
            Node.Child(HolderName).Add<Vessel>();
    }
}
